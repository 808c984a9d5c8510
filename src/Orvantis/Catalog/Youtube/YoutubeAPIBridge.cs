/*
 * Answers the catalogue's requests for playlists and videos by passing them to YoutubeRequests and
 * handing the outcome to a report built around the caller's callback. The report may first refuse
 * a request, for a set-up hint or a missing input; only after that is loading announced. Playlists
 * use the callback form on the calling thread. Videos use the blocking Sync forms, which OnWorker
 * moves to a pool thread, and report.Follow takes up the resulting promise.
 */
using VideosCallback = System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>;

namespace Orvantis.Catalog;

/// <summary>The video source of the kind "youtube".</summary>
public sealed class YoutubeAPIBridge(YoutubeRequests requests) : ScriptedSourceBridge(nameof(YoutubeAPIBridge))
{
    public YoutubeRequests Requests => requests;

    protected override string? SetupHint => Setup.Youtube;

    public override void RequestPlaylists(PlaylistRequestParams parameters, VideosCallback? statusCallback)
    {
        var (report, channel) = (Report(statusCallback), parameters.UserId);
        if (report.Refuses(SetupHint, channel, NoUser)) return;
        // An answer that breaks off part-way calls the FailWith handler and then Complete with the
        // playlists read so far, so a call to Complete does not prove success.
        requests.GetPlaylistsForChannel(
            channel, parameters.Count, report.Loading, report.Complete,
            report.FailWith($"Error occured when loading playlists for userId ({channel}): "));
    }

    public override void RequestListOfVideos(VideoByPlaylistRequestParams parameters, VideosCallback? statusCallback)
    {
        var (report, playlist, count) = (Report(statusCallback), parameters.PlaylistId, parameters.Count);
        if (report.Refuses(SetupHint, playlist, NoPlaylist)) return;
        report.Loading();
        report.Follow(
            OnWorker(() => requests.GetVideosForPlaylistSync(playlist, count)),
            $"Error occured when loading videos for playlist ({playlist}): ");
    }

    public override void RequestListOfVideos(VideoByKeywordsRequestParams parameters, VideosCallback? statusCallback)
    {
        var report = Report(statusCallback);
        if (report.Refuses(SetupHint, parameters.Keywords, NoKeywords)) return;
        report.Loading();
        report.Follow(
            Search(parameters.Keywords, parameters.Count, parameters.VideoType),
            "Error occured when loading videos for keywords: ");
    }

    protected override void GetVideoByProvider(string? query, int count, int type, string? tag, VideosCallback? statusCallback)
    {
        var report = Report(statusCallback);
        // The query is not checked here: a null one becomes "360" in a Data API search (type 0)
        // and an empty search text on the result pages.
        if (report.Refuses(SetupHint)) return;
        report.Loading();
        report.Follow(
            Search(query, count, type).Map(found => WithPayloads(found.FindAll(item => !string.IsNullOrEmpty(item.Id)), tag)),
            "Error occured when getting videos for provider. Error ");
    }

    protected override FetcherScriptedBase CreateFetcher(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader) =>
        new YoutubeStreamFetcherScripted(scriptEngine, scriptLoader);

    /// <summary>
    /// The worker's result is itself a promise, so Then unwraps it. The Sync forms turn their
    /// failures into a rejected inner promise, which therefore arrives as it is and not inside an
    /// AggregateException.
    /// </summary>
    static IPromise<T> OnWorker<T>(Func<IPromise<T>> blockingRequest) =>
        AsyncManager.ExecuteOnAnotherThread(blockingRequest).Then(settled => settled);

    IPromise<List<RemoteVideoItemDescription>> Search(string? keywords, int count, int type) =>
        OnWorker(() => requests.GetVideosByKeywordSync(keywords, count, type));
}
