/*
 * Joins one backend, one source of streams and the item that was set last. A command goes to the
 * backend first and is then announced by an event, while the backend's ready and ended events are
 * passed on to the subscribers here. SetVideoItemDescription has to come before RequestStreams,
 * which throws without an item. Positions are reported only through calls of FrameUpdate.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>Passes commands on to a backend, and tells the controls of them.</summary>
public sealed class VideoPlayback : IVideoPlayback
{
    readonly IConcreteVideoPlayer _player;
    readonly IVideoStreamsRequestProvider _requestProvider;
    VideoItemDescription? _videoItemDescription;

    /// <param name="videoReady">Runs when a stream can be shown, before <see cref="OnVideoStart"/>.</param>
    public VideoPlayback(
        IConcreteVideoPlayer concreteVideoPlayer, IVideoStreamsRequestProvider requestProvider, Action videoReady)
    {
        (_player, _requestProvider) = (concreteVideoPlayer, requestProvider);
        // Handlers run in the order they were added, which puts videoReady first. The next one
        // reads OnVideoStart when it is raised, so later subscribers are reached too.
        _player.OnVideoReady += videoReady;
        _player.OnVideoReady += () => OnVideoStart?.Invoke();
        _player.OnVideoEnded += OnVideoFinish;
    }

    public event Action? OnResume;

    public event Action? OnPause;

    public event Action<long>? OnSeek;

    public event Action<long, long>? OnPositionChanged;

    public event Action? OnVideoEnded;

    public event Action? OnVideoStart;

    public IConcreteVideoPlayerExternal Player => _player;

    public bool IsPlaying => _player.IsPlaying;

    public long CurrentTime => _player.CurrentTime;

    public long VideoLength => _player.VideoLength;

    public void ResumeVideo()
    {
        _player.ResumeVideo();
        OnResume?.Invoke();
    }

    public void PauseVideo()
    {
        _player.PauseVideo();
        OnPause?.Invoke();
    }

    public void Seek(long time)
    {
        _player.Seek(time);
        OnSeek?.Invoke(time);
    }

    public void SetVideoItemDescription(VideoItemDescription item) => _videoItemDescription = item;

    public IPromise<(RequestProviderResult Result, int RequestId)> RequestStreams(int requestId) =>
        _requestProvider.RequestStreams(
            _videoItemDescription ?? throw new InvalidOperationException("No item has been set."), requestId);

    /// <summary>
    /// Keeping the position lets a change of quality go on from where the viewer was.
    /// </summary>
    public void SetStream(VideoStream stream, bool isHls) => _player.SetStream(stream, isHls, saveCurrentPosition: true);

    public void FrameUpdate()
    {
        // The length can be 0 or less here, so a subscriber must check it before dividing by it.
        if (IsPlaying) OnPositionChanged?.Invoke(CurrentTime, VideoLength);
    }

    /// <summary>
    /// The constructor's handlers on the backend stay, so videoReady still runs for the next
    /// stream, but the controls have to subscribe again.
    /// </summary>
    public void ClearEvents() =>
        (OnResume, OnPause, OnSeek, OnPositionChanged, OnVideoEnded, OnVideoStart) = (null, null, null, null, null, null);

    void OnVideoFinish()
    {
        // Posted for online items only, before the subscribers are told and even if there are
        // none.
        if (_videoItemDescription is RemoteVideoItemDescription) EventPipe.Post(new StopWatchEvent(IsPlaying: false));
        OnVideoEnded?.Invoke();
    }
}
