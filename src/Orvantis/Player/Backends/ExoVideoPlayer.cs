/*
 * Adapts a view of the streaming player to the backend contract. SetStream picks one of the view's
 * four start calls; the view's ready report comes back through SetPrepared, which stores the
 * length and raises OnVideoReady. Errors and the end are passed on as they come, while the texture
 * arrives through TextureReady, as the view has no event for it.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

public interface IExoVideoPlayerView
{
    event Action? OnPlayerReady;

    event Action<string, VideoPlayerErrorType>? OnError;

    event Action? OnVideoEnded;

    bool IsPlaying { get; set; }

    long CurrentTime { get; }

    long VideoLength { get; }

    void SwitchHLS(string url, int width, int height);

    void SwitchComposite(string videoUrl, string? audioUrl, int width, int height);

    void PlayHLS(string url, int width, int height);

    void PlayComposite(string videoUrl, string? audioUrl, int width, int height);

    void SetActive(bool active);

    void SetTime(long positionMs);
}

/// <summary>The backend of online videos.</summary>
public sealed class ExoVideoPlayer : IConcreteVideoPlayer
{
    readonly IExoVideoPlayerView _view;
    long _videoLength;

    public ExoVideoPlayer(IExoVideoPlayerView view)
    {
        _view = view;
        view.OnPlayerReady += SetPrepared;
        view.OnError += (message, type) => OnError?.Invoke(message, type);
        view.OnVideoEnded += () => OnVideoEnded?.Invoke();
    }

    public event Action? OnVideoReady;

    public event Action<string, VideoPlayerErrorType>? OnError;

    public event Action? OnVideoEnded;

    public event Action<Texture>? OnRenderTextureReady;

    public bool IsPlaying => _view.IsPlaying;

    public long CurrentTime => _view.CurrentTime;

    /// <summary>
    /// A length of 0 or less counts as not yet known, so the view is asked again on the next read.
    /// The first positive length is kept until the next SetStream.
    /// </summary>
    public long VideoLength => _videoLength > 0 ? _videoLength : _videoLength = _view.VideoLength;

    public void SetStream(VideoStream stream, bool isHls, bool saveCurrentPosition)
    {
        // Without this, VideoLength would go on giving the previous stream's length until the new
        // one is ready.
        _videoLength = 0;
        // Keeping the position selects Switch over Play. Only the composite calls take a separate
        // sound address.
        if (isHls && saveCurrentPosition) _view.SwitchHLS(stream.Url, stream.Width, stream.Height);
        else if (isHls) _view.PlayHLS(stream.Url, stream.Width, stream.Height);
        else if (saveCurrentPosition) _view.SwitchComposite(stream.Url, stream.AudioUrl, stream.Width, stream.Height);
        else _view.PlayComposite(stream.Url, stream.AudioUrl, stream.Width, stream.Height);
    }

    public void ResumeVideo()
    {
        if (!IsPlaying) _view.IsPlaying = true;
    }

    public void PauseVideo()
    {
        if (IsPlaying) _view.IsPlaying = false;
    }

    public void Seek(long msTime) => _view.SetTime(msTime);

    public void SetActive(bool active) => _view.SetActive(active);

    internal void TextureReady(Texture texture) => OnRenderTextureReady?.Invoke(texture);

    void SetPrepared()
    {
        // Stored before the event, so that its handlers already read the new length.
        _videoLength = _view.VideoLength;
        OnVideoReady?.Invoke();
    }
}
