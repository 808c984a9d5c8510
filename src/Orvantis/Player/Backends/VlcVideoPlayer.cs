/*
 * Adapts a view of the file player to the backend contract. Calls go straight to the view and
 * nothing is cached, so the time, length and playing state are asked for on each read. The view's
 * end and error events are passed on from the constructor's subscriptions, while the texture comes
 * in through TextureReady.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

public interface IVlcVideoPlayerView
{
    event Action? OnVideoEnded;

    event Action<string>? OnError;

    /// <summary>Resolves with the same record, its layout and size filled in.</summary>
    IPromise<LocalVideoItemDescription> Recognize(LocalVideoItemDescription description);

    void PlayCurrentFile(string itemUrl, bool isHls);

    void ResumeVideo();

    void PauseVideo();

    void SetActive(bool active);

    bool IsPlaying();

    void SetPosition(long positionMs);

    long GetPosition();

    long GetDuration();
}

/// <summary>The backend of the device's own videos.</summary>
public sealed class VlcVideoPlayer : IConcreteVideoPlayer
{
    readonly IVlcVideoPlayerView _view;

    public VlcVideoPlayer(IVlcVideoPlayerView view)
    {
        _view = view;
        view.OnVideoEnded += () => OnVideoEnded?.Invoke();
        // The view reports only a text, so each of its errors is passed on as a source error.
        view.OnError += message => OnError?.Invoke(message, VideoPlayerErrorType.TypeSource);
    }

    public event Action<Texture>? OnRenderTextureReady;

    public event Action? OnVideoReady;

    public event Action<string, VideoPlayerErrorType>? OnError;

    public event Action? OnVideoEnded;

    public bool IsPlaying => _view.IsPlaying();

    public long CurrentTime => _view.GetPosition();

    public long VideoLength => _view.GetDuration();

    /// <inheritdoc cref="IVlcVideoPlayerView.Recognize"/>
    public IPromise<LocalVideoItemDescription> Recognize(LocalVideoItemDescription description) => _view.Recognize(description);

    public void SetStream(VideoStream stream, bool isHls, bool saveCurrentPosition)
    {
        _view.PlayCurrentFile(stream.Url, isHls);
        // Raised as soon as the view has been told to play, not on a report from the player, so it
        // does not prove that the file could be opened.
        OnVideoReady?.Invoke();
    }

    public void ResumeVideo() => _view.ResumeVideo();

    public void PauseVideo() => _view.PauseVideo();

    public void Seek(long msTime) => _view.SetPosition(msTime);

    public void SetActive(bool active) => _view.SetActive(active);

    /// <summary>
    /// Called by the component that owns the player, since the view's interface has no texture
    /// event.
    /// </summary>
    internal void TextureReady(Texture texture) => OnRenderTextureReady?.Invoke(texture);
}
