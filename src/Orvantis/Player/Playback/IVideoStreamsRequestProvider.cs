using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>How an item is to be shown, and its streams, the largest first.</summary>
public readonly record struct RequestProviderResult(EyeState EyeState, IReadOnlyList<VideoStream> VideoStreams, bool IsHls)
{
    public static RequestProviderResult Empty { get; } =
        new(new(ScreenMode.Flat, SphericalType.ST360, StereoVideoType.Mono), [], false);
}

/// <summary>Turns an item into the streams to choose from.</summary>
public interface IVideoStreamsRequestProvider
{
    /// <param name="requestId">Comes back with the result, so that a late one can be told from the latest.</param>
    IPromise<(RequestProviderResult Result, int RequestId)> RequestStreams(VideoItemDescription item, int requestId);
}
