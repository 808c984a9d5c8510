namespace Orvantis.Catalog;

/// <summary>
/// An online video source. A request reports on the main thread: perhaps <see cref="RequestStatus.Loading"/>, then its
/// outcome. It cannot be cancelled. A source that lacks an operation throws <see cref="NotSupportedException"/>.
/// </summary>
public interface IRemoteVideoSourceApiBridge
{
    /// <summary>Each item stands for a playlist.</summary>
    void RequestPlaylists(PlaylistRequestParams parameters, Action<RequestResult<RemoteVideoItemDescription>>? callback);

    void RequestListOfVideos(
        VideoByPlaylistRequestParams parameters, Action<RequestResult<RemoteVideoItemDescription>>? callback);

    void RequestListOfVideos(
        VideoByKeywordsRequestParams parameters, Action<RequestResult<RemoteVideoItemDescription>>? callback);

    /// <summary>Asks for the playable variants of a video.</summary>
    void RequestVideo(VideoRequestParams parameters, Action<RequestResult<VideoStream>>? callback);

    void RequestStream(StreamRequestParams parameters, Action<StreamRequestResult>? callback);

    void RequestResourcesVideolist(
        ResourcesVideolistRequestParams parameters, Action<RequestResult<RemoteVideoItemDescription>>? callback);

    void RequestCompositedVideolist(
        CompositedVideolistRequestParams parameters, Action<RequestResult<RemoteVideoItemDescription>>? callback);
}
