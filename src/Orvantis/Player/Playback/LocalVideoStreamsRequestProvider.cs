using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>Has a file's layout detected, and offers the file as the only stream.</summary>
public sealed class LocalVideoStreamsRequestProvider(VlcVideoPlayer localVideoPlayer) : IVideoStreamsRequestProvider
{
    public IPromise<(RequestProviderResult Result, int RequestId)> RequestStreams(VideoItemDescription item, int requestId) =>
        localVideoPlayer.Recognize((LocalVideoItemDescription)item).Map(file =>
            (new RequestProviderResult(file.EyeState, [new(file.Path, file.Width, file.Height)], IsHls: false), requestId));
}
