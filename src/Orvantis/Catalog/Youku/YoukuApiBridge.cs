/*
 * Connects the common video source interface to YoukuRequests. Each list request makes a report
 * for its callback, lets the report refuse when setup or an argument is missing, and otherwise
 * passes the report's methods on as the callbacks for loading, completion and failure.
 * GetVideoByProvider does the same for the search that completes a composite list in
 * ServerApiBridge.
 */
using VideosCallback = System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>;

namespace Orvantis.Catalog;

/// <summary>The video source of the kind "youku".</summary>
public sealed class YoukuApiBridge(YoukuRequests requests) : ScriptedSourceBridge(nameof(YoukuApiBridge))
{
    public YoukuRequests Requests => requests;

    protected override string? SetupHint => Setup.Youku;

    public override void RequestPlaylists(PlaylistRequestParams parameters, VideosCallback? statusCallback)
    {
        var (report, user) = (Report(statusCallback), parameters.UserId);
        // Without a user id the setup check also covers the user id setting, so the refusal can
        // name it. With one, only the client id has to be set.
        if (report.Refuses(string.IsNullOrEmpty(user) ? Setup.YoukuPlaylists : SetupHint, user, NoUser)) return;
        requests.GetPlaylistsForUser(
            user, parameters.Count, parameters.VideoType, report.Loading, report.Complete,
            report.FailWith($"Error occured when loading playlists for userId ({user}): "));
    }

    public override void RequestListOfVideos(VideoByPlaylistRequestParams parameters, VideosCallback? statusCallback)
    {
        var report = Report(statusCallback);
        if (report.Refuses(SetupHint, parameters.PlaylistId, NoPlaylist)) return;
        var fail = report.FailWith($"Error occured when loading videos for playlist ({parameters.PlaylistId}): ");
        requests.GetVideosByPlaylistId(parameters.PlaylistId, parameters.Count, report.Loading, report.Complete, fail);
    }

    public override void RequestListOfVideos(VideoByKeywordsRequestParams parameters, VideosCallback? statusCallback)
    {
        var report = Report(statusCallback);
        if (report.Refuses(SetupHint, parameters.Keywords, NoKeywords)) return;
        requests.GetVideosByKeyword(
            parameters.Keywords, parameters.Count, parameters.VideoType, report.Loading, report.Complete, report.FailWith(""));
    }

    protected override void GetVideoByProvider(string? query, int count, int type, string? tag, VideosCallback? statusCallback)
    {
        var report = Report(statusCallback);
        // An empty query is a failure of this search, which a composite list with a content server
        // tolerates and one without does not.
        if (report.Refuses(SetupHint, query, "Couldn't load videos for empty query")) return;
        // The tag is not sent to the service but goes into the payloads of the videos found. The
        // detailed error is replaced with a general text.
        requests.GetVideosByKeyword(
            query, count, type, report.Loading,
            found => report.Complete(WithPayloads(found, tag)),
            _ => report.Fail("Error occured when getting videos for provider"));
    }

    protected override FetcherScriptedBase CreateFetcher(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader) =>
        new YoukuStreamFetcherScripted(scriptEngine, scriptLoader);
}
