namespace Orvantis.Engine;

public enum DeviceOrientation { Landscape, Portrait, PortraitUpsideDown }

/// <summary>What the user pressed. The host reports presses between frames; each is seen during the next frame only.</summary>
public static class Input
{
    static bool _tapReported, _escapeReported;

    static Input() => RunState.OnReset(() =>
    {
        _tapReported = _escapeReported = PointerReleased = EscapePressed = false;
        Orientation = DeviceOrientation.Landscape;
    });

    /// <summary>The primary pointer button, or a finger on the screen, was lifted.</summary>
    public static bool PointerReleased { get; private set; }

    public static bool EscapePressed { get; private set; }

    public static DeviceOrientation Orientation { get; set; }

    public static void ReportPointerRelease() => _tapReported = true;

    public static void ReportEscape() => _escapeReported = true;

    internal static void BeginFrame()
    {
        (PointerReleased, EscapePressed) = (_tapReported, _escapeReported);
        _tapReported = _escapeReported = false;
    }
}
