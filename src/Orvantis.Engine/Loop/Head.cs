namespace Orvantis.Engine;

/// <summary>
/// Head tracking: the host turns the head, and the engine turns the tracked transform with it. Angles are degrees.
/// </summary>
public static class Head
{
    static Head() => RunState.OnReset(() => (Yaw, Pitch, Roll, Tracked) = (0, 0, 0, null));

    /// <summary>Positive to the right.</summary>
    public static float Yaw { get; set => field = Angles.Signed(value); }

    /// <summary>Positive downwards; it stops just short of straight up and down, where the yaw would be lost.</summary>
    public static float Pitch { get; set => field = Math.Clamp(value, -89.9f, 89.9f); }

    public static float Roll { get; set; }

    /// <summary>The transform that carries the eye cameras.</summary>
    public static Transform? Tracked { get; set; }

    /// <summary>Makes the present heading the new straight ahead.</summary>
    public static void Recenter()
    {
        Yaw = 0;
        Apply();
    }

    internal static void Apply() => Tracked?.LocalRotation = Angles.Euler(Pitch, Yaw, Roll);
}
