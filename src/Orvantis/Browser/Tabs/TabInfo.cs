using Orvantis.Player;

namespace Orvantis.WebBrowser;

/// <summary>How a tab's session was started.</summary>
/// <param name="AutomaticExternalPlay">The tab is there to play its page's video on the VR screens. It is never saved.</param>
/// <param name="EyeState">How that video is to be shown.</param>
public readonly record struct SessionDetails(bool AutomaticExternalPlay, EyeState? EyeState);

/// <summary>A tab, or an entry of the history.</summary>
public sealed class TabInfo
{
    public const int NoSession = -1;

    public const int ThumbnailWidth = 320, ThumbnailHeight = 200;

    public int SessionId { get; set; } = NoSession;

    public string ArticleId { get; set; } = "";

    public string Url { get; set; } = "";

    public string Title { get; set; } = "";

    public float ScrollX { get; init; }

    public float ScrollY { get; init; }

    public SessionDetails Details { get; set; }

    /// <summary>Red, green and blue of a picture of the thumbnail's size; or empty.</summary>
    public byte[] ThumbBytes { get; set; } = [];

    /// <summary>Local time, for an entry of the history.</summary>
    public DateTime TimeVisited { get; init; }

    public TabInfo Copy() => (TabInfo)MemberwiseClone();
}
