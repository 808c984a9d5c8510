/*
 * Lists Youku videos from one of three requests, chosen in Load by the keyword and the window's
 * kind. A keyword wins over the playlist; without one, YoukuApp shows the trending videos and the
 * other kinds show the playlist that Open was given.
 */
using Orvantis.Player;

namespace Orvantis.Catalog;

public enum YoukuAppKind { YoukuApp, YoukuApp360, YoukuApp3D }

/// <summary>A window of Youku videos. It asks its source again for every page.</summary>
public sealed class YoukuAppPanel(CatalogWindowView view, SearchHeader header, YoukuApiBridge apiBridge, YoukuAppKind appKind)
    : VideoListWindow(view, header)
{
    static readonly CompositedVideolistRequestParams Search = new()
    {
        Type = VideoKind.Panoramic,
        Filter = "source:youku",
        Tag = "360",
    };

    protected override float AnimationDuration => 0.4f;

    protected override bool RestartsOnEveryKeyword => true;

    protected override void Load(ListRequest request)
    {
        if (Keyword != "") RequestComposite(apiBridge, request, Search with { Query = Keyword });
        else if (appKind != YoukuAppKind.YoukuApp) RequestPlaylistVideos(apiBridge, request);
        else if (!request.Refuses(Setup.Youku))
            apiBridge.Requests.GetTrendingVideos(null, videos => request.Complete(videos), request.Fail);
    }

    /// <summary>
    /// Overwrites what the source says about the format: YoukuApp360 gives panoramic mono,
    /// YoukuApp3D gives horizontal stereo that is not panoramic, and YoukuApp gives neither.
    /// </summary>
    protected override void Prepare(RemoteVideoItemDescription item)
    {
        item.IsPanoramic = appKind == YoukuAppKind.YoukuApp360;
        item.StereoMode = appKind == YoukuAppKind.YoukuApp3D ? StereoVideoType.HorizontalStereo : StereoVideoType.Mono;
    }
}
