namespace Orvantis.Catalog;

/// <summary>A video source whose streams are found by a fetcher script.</summary>
/// <param name="tag">The source's log tag.</param>
public abstract class ScriptedSourceBridge(string tag) : ServerApiBridge
{
    protected const string NoUser = "Couldn't load playlists for empty user identifier";
    protected const string NoPlaylist = "Couldn't load videos for empty playlist identifier";

    [Inject] readonly IRemoteScriptLoader _scriptLoader = null!;
    [Inject] readonly IFetcher _fetcher = null!;

    /// <summary>Reports no <see cref="RequestStatus.Loading"/>.</summary>
    public sealed override void RequestVideo(VideoRequestParams parameters, Action<RequestResult<VideoStream>>? statusCallback)
    {
        var report = Report(statusCallback);
        var videoId = parameters.VideoId;
        if (report.Refuses(null, videoId, NoVideo)) return;

        CheckDependencies();
        var fetcher = StreamFetcher;
        report.Follow(AsyncManager.ExecuteOnAnotherThread(() => fetcher.GetStreamsByVideoId(videoId)), "Couldn't load streams ");
    }

    public sealed override void RequestStream(StreamRequestParams parameters, Action<StreamRequestResult>? statusCallback)
    {
        if (parameters.Stream is not { } stream)
        {
            Fail("Item must be of type YoutubeVideoItem and couldn't be null!");
            return;
        }
        statusCallback?.Invoke(new(RequestStatus.Loading, ""));
        OvLog.d(tag, "Loading stream url...");
        if (string.IsNullOrEmpty(stream.Url))
            Fail($"Error occured when loading streams for video ({stream}): StreamUrls is empty!");
        else statusCallback?.Invoke(new(RequestStatus.Complete, stream.Url));

        void Fail(string reason)
        {
            OvLog.e(tag, reason);
            statusCallback?.Invoke(new(RequestStatus.Failed, ""));
        }
    }

    /// <summary>Gives what a search found the payloads that the content server's items have.</summary>
    protected static List<RemoteVideoItemDescription> WithPayloads(List<RemoteVideoItemDescription> items, string? metaTag)
    {
        foreach (var item in items)
            item.Payloads = new() { ["item"] = item.Icon, ["title"] = item.Title, ["metaTags"] = $"[{metaTag}]" };
        return items;
    }

    protected Reporter<T> Report<T>(Action<RequestResult<T>>? statusCallback) => new(tag, statusCallback);

    protected abstract FetcherScriptedBase CreateFetcher(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader);

    FetcherScriptedBase StreamFetcher =>
        field ??= CreateFetcher(new DynamicScriptEngine([new DownloadCommandHandler(_fetcher)]), _scriptLoader);
}
