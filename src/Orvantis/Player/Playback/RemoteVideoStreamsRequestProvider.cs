/*
 * Picks a bridge by the video's type, sends it the request, and turns its reports into one
 * promise. Loading reports are passed over, a complete one with streams resolves the promise, and
 * an empty or failed one rejects it. Along the way it keeps the current link and the name of an
 * unplayable video in YoutubeApi.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>Asks the source that an online video comes from for its streams.</summary>
/// <param name="videoSourceApiBridges">By source kind.</param>
public sealed class RemoteVideoStreamsRequestProvider(
    IReadOnlyDictionary<string, IRemoteVideoSourceApiBridge> videoSourceApiBridges)
    : IVideoStreamsRequestProvider
{
    const string Tag = nameof(RemoteVideoStreamsRequestProvider);

    public IPromise<(RequestProviderResult Result, int RequestId)> RequestStreams(VideoItemDescription item, int requestId)
    {
        var video = (RemoteVideoItemDescription)item;
        var link = Platform.Settings.YoutubeWatchUrl + video.Id;
        // Written for a video of any type, so the link also shows OnReport whether this request is
        // still the latest.
        YoutubeApi.I?.UrlToYoutybeVideo = link;
        YoutubeApi.I?.UnplayableVideoName = null;
        OvLog.d(Tag, "link to open video: " + link);
        OvLog.d(Tag, "start request video: " + video.Id);

        var promise = new Promise<(RequestProviderResult, int)>();
        // A dictionary takes no null key, so a missing type is looked up as an empty one. An
        // unknown type reaches the caller as a rejection, not as an exception from this call.
        if (videoSourceApiBridges.TryGetValue(video.Type ?? "", out var bridge)) bridge.RequestVideo(ParamsFor(video), OnReport);
        else promise.Reject(new NotSupportedException($"unknown video source \"{video.Type}\""));
        return promise;

        void OnReport(RequestResult<VideoStream> report)
        {
            switch (report)
            {
                case { Status: RequestStatus.Loading }:
                    break;
                case { Status: RequestStatus.Complete, ResultList: [var first, ..] streams }:
                    // The query of a stream's address holds its signature.
                    OvLog.d(Tag, "result " + first.Url.Split('?')[0]);
                    // Order sorts by VideoStream's own comparison, which has to put the largest
                    // first to keep the rule of RequestProviderResult.
                    promise.Resolve((new(video.EyeState, [.. streams.Order()], video.Type == SourceKind.Youku), requestId));
                    break;
                // A complete report without streams does not match the case above and ends here as
                // a failure.
                case { Status: RequestStatus.Complete or RequestStatus.Failed }:
                    // If video B is requested while A is pending, A's late failure finds B's link
                    // and leaves the name alone, but its promise is still rejected.
                    if (video.Type == SourceKind.Youtube && YoutubeApi.I?.UrlToYoutybeVideo == link)
                        YoutubeApi.I.UnplayableVideoName = string.IsNullOrEmpty(video.Title) ? video.Id : video.Title;
                    promise.Reject(new OperationCanceledException("cant request video"));
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(report));
            }
        }
    }

    /// <summary>
    /// OwnerId is null when the payloads are missing, lack the key or hold something other than a
    /// string there.
    /// </summary>
    static VideoRequestParams ParamsFor(RemoteVideoItemDescription video) => video.Type == SourceKind.Facebook
        ? new FacebookVideoRequestParams(video.Id)
        {
            OwnerId = video.Payloads?.GetValueOrDefault("ownerId") as string,
            FacebookToken = Platform.Settings.FacebookToken,
        }
        : new VideoRequestParams(video.Id);
}
