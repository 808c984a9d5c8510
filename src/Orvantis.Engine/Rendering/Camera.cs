namespace Orvantis.Engine;

[Flags]
public enum Eyes { None = 0, Left = 1, Right = 2, Both = Left | Right }

/// <summary>One eye.</summary>
public sealed class Camera(Eyes eye) : Component
{
    const float Near = 0.3f, Far = 5000;

    static readonly Roster<Camera> Live = new();

    static Camera() => RunState.OnReset(Live.Clear);

    public static Camera? Main => For(Eyes.Left);

    /// <summary>The renderers and canvases of this eye are the ones it sees.</summary>
    public Eyes Eye { get; set; } = eye;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public static Camera? For(Eyes eye)
    {
        foreach (var camera in Live)
        {
            if ((camera.Eye & eye) != 0) return camera;
        }
        return null;
    }

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var focal = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Transform.WorldToLocal * new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
