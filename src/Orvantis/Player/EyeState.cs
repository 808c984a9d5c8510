namespace Orvantis.Player;

/// <summary>The shape that a picture is shown on: a sphere, a flat screen, a curved wide screen or a cube.</summary>
public enum ScreenMode { Panoramic, Flat, Cinerama, Cubical }

/// <summary>How far a panorama reaches around the viewer.</summary>
public enum SphericalType { ST360, ST270, ST180, Flat }

/// <summary>How one frame holds the two eyes: not at all, one above the other, or side by side.</summary>
public enum StereoVideoType { Mono, VerticalStereo, HorizontalStereo }

/// <summary>How a picture is to be shown to the two eyes.</summary>
public readonly record struct EyeState(ScreenMode ScreenMode, SphericalType SphericalType, StereoVideoType StereoVideoType)
{
    public EyeState(bool isPanoramic, SphericalType sphericalType, StereoVideoType stereoVideoType)
        : this(isPanoramic ? ScreenMode.Panoramic : ScreenMode.Flat, sphericalType, stereoVideoType) { }
}

public static class StereoVideoTypeExtensions
{
    /// <summary>The fractions of a frame's width and height that hold one eye's picture.</summary>
    public static Vector2 ShareOfOneEye(this StereoVideoType stereo) =>
        new(stereo == StereoVideoType.HorizontalStereo ? 0.5f : 1, stereo == StereoVideoType.VerticalStereo ? 0.5f : 1);
}
