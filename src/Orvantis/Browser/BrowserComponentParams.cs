using Orvantis.Player;

namespace Orvantis.WebBrowser;

/// <summary>How the browser window opens an address.</summary>
/// <param name="ShowLoadingPlaneOnOpenUrl">Covers the page until it has loaded, or the user has left it.</param>
/// <param name="CheckUrl">When the page moves to an address that passes this, its tab and the window are closed.</param>
public readonly record struct BrowserComponentParams(
    bool OpenInNewTab = false, bool ShowLoadingPlaneOnOpenUrl = false, SessionDetails Details = default,
    Predicate<string>? CheckUrl = null)
{
    public static BrowserComponentParams WithLoadingPlane { get; } = new(ShowLoadingPlaneOnOpenUrl: true);

    /// <summary>For a page whose video is to start by itself, on the VR screens.</summary>
    public static BrowserComponentParams LoadVideo(EyeState? eyeState) => WithLoadingPlane with { Details = new(true, eyeState) };
}
