/*
 * Lists YouTube videos, with the request chosen in Load by the window's kind and the keyword. Each
 * of the four requests brings its whole answer at once, so turning a page needs no new one until
 * Restart clears HasWholeList.
 */
using Orvantis.Player;

namespace Orvantis.Catalog;

public enum YoutubeAppKind { YoutubeApp, YoutubeApp360, YoutubeApp3D, YoutubeEditorsChoice, YoutubeVeskChoice }

/// <summary>A window of YouTube videos. It keeps its list until it is given another playlist or keyword.</summary>
public sealed class YoutubeAppPanel(
    CatalogWindowView view, SearchHeader header, YoutubeAPIBridge apiBridge, YoutubeAppKind appKind)
    : VideoListWindow(view, header)
{
    static readonly CompositedVideolistRequestParams Best = new() { Sort = "-score", Filter = "source:youtube" };

    /// <summary>
    /// The kind sent with a keyword search; the two choice windows fall to Flat.
    /// </summary>
    int KindCode => appKind switch
    {
        YoutubeAppKind.YoutubeApp360 => VideoKind.Panoramic,
        YoutubeAppKind.YoutubeApp3D => VideoKind.Stereo,
        _ => VideoKind.Flat,
    };

    protected override void Load(ListRequest request)
    {
        // Has to come first, since the branches below would ask the source again for each page.
        if (HasWholeList) request.Keep();
        else if (appKind == YoutubeAppKind.YoutubeApp && Keyword == "")
            RequestComposite(apiBridge, request, Best with { IsTrending = true, Tag = "2d" });
        else if (appKind == YoutubeAppKind.YoutubeApp) Search(request, Keyword);
        else if (Keyword == "") RequestPlaylistVideos(apiBridge, request);
        else RequestComposite(apiBridge, request, Best with { Query = Keyword, Type = KindCode, Tag = "360" });
    }

    /// <summary>
    /// The panoramic mark is overwritten, but stereo is only filled in where the source says Mono,
    /// so a stereo layout it does name is kept.
    /// </summary>
    protected override void Prepare(RemoteVideoItemDescription item)
    {
        item.IsPanoramic = appKind == YoutubeAppKind.YoutubeApp360;
        if (appKind == YoutubeAppKind.YoutubeApp3D && item.StereoMode == StereoVideoType.Mono)
            item.StereoMode = StereoVideoType.HorizontalStereo;
    }

    /// <summary>
    /// Calls the API directly instead of the bridge's list request, so it checks the setup itself.
    /// An empty answer names the keyword in its message, while a failure replaces the source's own
    /// error text.
    /// </summary>
    void Search(ListRequest request, string keyword)
    {
        if (request.Refuses(Setup.Youtube)) return;
        apiBridge.Requests.GetVideosByKeyword(
            keyword, MaxItems, VideoKind.Flat, null,
            found => request.Complete(found, whenEmpty: $"Can't find video by keyword {keyword}"),
            _ => request.Fail($"Failed to load videos by keyword {keyword}"));
    }
}
