/*
 * Stands in for a hub's online video sources, so that a test decides when a request for streams
 * ends and with what. Install puts one instance under every key of the player's bridges.
 * RequestVideo then records each request with its callback and reports Loading, and Answer
 * completes the newest through that callback, so a request must have arrived first.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using VideosCallback = System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>;

namespace Orvantis.Harness;

/// <summary>An online source that answers the player's requests for streams when, and as, a test says.</summary>
public sealed class ScriptedSource : IRemoteVideoSourceApiBridge
{
    /// <summary>
    /// In order of arrival; answering removes nothing, so a test can also report to an older
    /// request through its own callback.
    /// </summary>
    public List<(VideoRequestParams Parameters, Action<RequestResult<VideoStream>> Report)> Requests { get; } = [];

    /// <summary>Takes the place of every source of a hub that has not opened a video yet.</summary>
    public static ScriptedSource Install()
    {
        var (source, bridges) = (new ScriptedSource(), Stage.FindAll<VideoPlayerComponent>(includeInactive: true)[0].Bridges);
        // The keys are copied because the loop writes to the collection that they come from.
        foreach (var kind in bridges.Keys.ToArray()) bridges[kind] = source;
        return source;
    }

    /// <summary>Completes the latest request.</summary>
    public void Answer(params IEnumerable<VideoStream> streams) => Requests[^1].Report(new(RequestStatus.Complete, [.. streams]));

    public void RequestVideo(VideoRequestParams parameters, Action<RequestResult<VideoStream>>? callback)
    {
        // Recorded before the callback runs, so whatever that sets off already finds the request
        // here. A null callback throws on the next line.
        Requests.Add((parameters, callback!));
        callback!(new(RequestStatus.Loading));
    }

    public void RequestPlaylists(PlaylistRequestParams parameters, VideosCallback? callback) => throw new NotSupportedException();

    public void RequestListOfVideos(VideoByPlaylistRequestParams parameters, VideosCallback? callback) =>
        throw new NotSupportedException();

    public void RequestListOfVideos(VideoByKeywordsRequestParams parameters, VideosCallback? callback) =>
        throw new NotSupportedException();

    /// <summary>
    /// Streams are scripted through RequestVideo alone.
    /// </summary>
    public void RequestStream(StreamRequestParams parameters, Action<StreamRequestResult>? callback) =>
        throw new NotSupportedException();

    public void RequestResourcesVideolist(ResourcesVideolistRequestParams parameters, VideosCallback? callback) =>
        throw new NotSupportedException();

    public void RequestCompositedVideolist(CompositedVideolistRequestParams parameters, VideosCallback? callback) =>
        throw new NotSupportedException();
}
