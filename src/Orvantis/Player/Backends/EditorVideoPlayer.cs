/*
 * Plays a stream on scene players, the picture on one and the separate sound on a second, if there
 * is one. SetStream gives the players their targets and addresses, then reports ready at once,
 * without waiting for a load. The component makes the presenter on first use and, from its frame
 * updates, has it set the sound's time to the picture's when the two drift apart.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>A backend of two plain players, one for the picture and one for separate sound.</summary>
public sealed class EditorVideoPlayer : IConcreteVideoPlayer
{
    const int PictureSide = 4096, SoundSide = 2;
    const double MaxDriftSeconds = 0.1;

    readonly EngineVideoPlayer _videoPlayer;
    readonly EngineVideoPlayer? _audioPlayer;

    public EditorVideoPlayer(EngineVideoPlayer videoPlayer, EngineVideoPlayer? audioPlayer)
    {
        (_videoPlayer, _audioPlayer) = (videoPlayer, audioPlayer);
        videoPlayer.LoopPointReached += () => OnVideoEnded?.Invoke();
    }

    public event Action<Texture>? OnRenderTextureReady;

    public event Action? OnVideoReady;

    /// <summary>
    /// Handlers are dropped, since this backend raises no errors.
    /// </summary>
    public event Action<string, VideoPlayerErrorType>? OnError { add { } remove { } }

    public event Action? OnVideoEnded;

    public bool IsPlaying => _videoPlayer.IsPlaying;

    public long CurrentTime => (long)(_videoPlayer.Time * 1000);

    public long VideoLength => (long)(_videoPlayer.Length * 1000);

    public void SetStream(VideoStream stream, bool isHls, bool saveCurrentPosition)
    {
        // The target is kept for later streams, so OnRenderTextureReady is raised only when there
        // was none.
        if (_videoPlayer.Target is null)
        {
            _videoPlayer.Target = new(PictureSide, PictureSide);
            OnRenderTextureReady?.Invoke(_videoPlayer.Target);
        }
        _videoPlayer.Url = stream.Url;
        _audioPlayer?.Target ??= new(SoundSide, SoundSide);
        _audioPlayer?.Url = stream.AudioUrl;
        OnVideoReady?.Invoke();
    }

    public void ResumeVideo()
    {
        _videoPlayer.Play();
        _audioPlayer?.Play();
    }

    public void PauseVideo()
    {
        _videoPlayer.Pause();
        _audioPlayer?.Pause();
    }

    /// <summary>
    /// Takes milliseconds where the player counts seconds: 1500 becomes 1.5. Only the picture moves
    /// here; the sound follows at the next synchronization check.
    /// </summary>
    public void Seek(long msTime) => _videoPlayer.Time = msTime / 1000f;

    public void SetActive(bool active) => _videoPlayer.SetActive(active);

    public void CheckTrackSynchronization()
    {
        // With the picture at 10.00 s, sound at 10.05 is left alone, while sound at 10.25 is set
        // back to 10.00.
        if (_audioPlayer is not null && Math.Abs(_videoPlayer.Time - _audioPlayer.Time) > MaxDriftSeconds)
            _audioPlayer.Time = _videoPlayer.Time;
    }
}

/// <summary>Keeps the sound of an <see cref="EditorVideoPlayer"/> in step with its picture.</summary>
public sealed class EditorVideoPlayerComponent(EngineVideoPlayer videoPlayer, EngineVideoPlayer? audioPlayer) : Component
{
    const int FramesPerCheck = 31;

    EditorVideoPlayer? _presenter;

    public EditorVideoPlayer Presenter => _presenter ??= new(videoPlayer, audioPlayer);

    protected override void OnUpdate()
    {
        // Tests the field and not Presenter, so that a check does not make one.
        if (Time.FrameCount % FramesPerCheck == 0 && _presenter is { IsPlaying: true }) _presenter.CheckTrackSynchronization();
    }
}
