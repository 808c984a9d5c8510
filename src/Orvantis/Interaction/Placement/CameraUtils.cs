namespace Orvantis.Interaction;

public enum TiltDirection { None, Positive, Negative }

/// <summary>Sits on the head, and answers where it is and where it looks.</summary>
public sealed class CameraUtils : Component
{
    static CameraUtils? _instance;

    static CameraUtils() => RunState.OnReset(() => _instance = null);

    public static Transform CameraTransform =>
        _instance?.Transform ?? throw new InvalidOperationException("The scene has no head.");

    /// <summary>The head's pitch in degrees, positive when looking down.</summary>
    public static float GetRotationX() => Angles.Signed(CameraTransform.EulerAngles.X);

    public static Vector3 InFrontOfCamera(float distance) => CameraTransform.Position + CameraTransform.Forward * distance;

    /// <summary>The offset's z runs along the gaze, its x and y along the world's axes.</summary>
    public static Vector3 InFrontOfCamera(Vector3 offset) => InFrontOfCamera(offset.Z) + offset with { Z = 0 };

    /// <summary>Puts something in the middle of the view, square to it.</summary>
    public static void PlaceInView(Transform transform, float distance) =>
        (transform.Position, transform.Rotation) = (InFrontOfCamera(distance), CameraTransform.Rotation);

    /// <summary>The side to which the head leans, when it leans by 60 to 90 degrees.</summary>
    public static TiltDirection GetCameraTilt()
    {
        var up = CameraTransform.Up;
        if (!IsInRange(up.Y, 0, 0.5f)) return TiltDirection.None;
        var sideways = Vector3.Cross(Vector3.UnitY, CameraTransform.Forward with { Y = 0 });
        return Vector3.Dot(up, sideways) >= 0 ? TiltDirection.Positive : TiltDirection.Negative;
    }

    public static bool IsInRange(float value, float low, float high) => low <= value && value <= high;

    protected override void OnCreate() => _instance = this;
}
