using VideosCallback = System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>;

namespace Orvantis.Catalog;

public sealed class FacebookVideoRequestParams(string? videoId) : VideoRequestParams(videoId)
{
    /// <summary>The user or page that posted the video. A search leaves it in the item's payloads, under "ownerId".</summary>
    public string? OwnerId { get; init; }

    /// <summary>A Graph API access token, needed when the video's page shows no streams.</summary>
    public string? FacebookToken { get; init; }
}

/// <summary>The video source of the kind "facebook". It offers a keyword search and streams, but no playlists.</summary>
public sealed class FacebookApiBridge(FacebookRequests requests) : ServerApiBridge
{
    const string Tag = nameof(FacebookApiBridge);

    public override void RequestListOfVideos(VideoByKeywordsRequestParams parameters, VideosCallback? statusCallback)
    {
        var (report, keywords) = (new Reporter<RemoteVideoItemDescription>(Tag, statusCallback), parameters.Keywords);
        if (report.Refuses(null, keywords, NoKeywords)) return;
        requests.GetVideos(keywords, report.Loading, report.Complete,
            report.FailWith($"Error occured when loading videos for playlist ({keywords}): "));
    }

    /// <param name="parameters">Must be a <see cref="FacebookVideoRequestParams"/>.</param>
    public override void RequestVideo(VideoRequestParams parameters, Action<RequestResult<VideoStream>>? statusCallback)
    {
        var report = new Reporter<VideoStream>(Tag, statusCallback);
        if (parameters is not FacebookVideoRequestParams video)
            report.Fail("You should use FacebookVideoRequestParams for facebook API bridge parameters");
        else if (!report.Refuses(null, video.VideoId, NoVideo))
        {
            var fail = report.FailWith($"Error occured when loading streams for video ({video.VideoId}): ");
            requests.GetStreams(video.VideoId, video.OwnerId, video.FacebookToken, report.Loading, report.Complete, fail);
        }
    }

    public override void RequestPlaylists(PlaylistRequestParams parameters, VideosCallback? statusCallback) =>
        throw Unsupported();

    public override void RequestListOfVideos(VideoByPlaylistRequestParams parameters, VideosCallback? statusCallback) =>
        throw Unsupported();

    public override void RequestStream(StreamRequestParams parameters, Action<StreamRequestResult>? statusCallback) =>
        throw Unsupported();

    protected override void GetVideoByProvider(string? query, int count, int type, string? tag, VideosCallback? statusCallback) =>
        throw Unsupported();

    static NotSupportedException Unsupported() => new("Facebook offers only a keyword search and the streams of a video.");
}
