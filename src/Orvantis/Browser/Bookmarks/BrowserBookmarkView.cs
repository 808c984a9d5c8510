namespace Orvantis.WebBrowser;

/// <summary>One item of the bookmarks carousel.</summary>
/// <param name="offsetter">What the carousel slides.</param>
public sealed class BrowserBookmarkView(Transform offsetter) : Component
{
    public required RawImage ThumbImg { get; init; }

    public required Label TitleText { get; init; }

    public required Label UrlText { get; init; }

    public required VRButton NavButton { get; init; }

    public float Offset
    {
        get => offsetter.LocalPosition.Y;
        set => offsetter.LocalPosition = offsetter.LocalPosition with { Y = value };
    }
}
