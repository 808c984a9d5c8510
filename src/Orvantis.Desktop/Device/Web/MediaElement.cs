/*
 * Getters read a snapshot of an element, while commands go through the engine thread's queue to
 * page.js in the element's frame. A command leaves the snapshot alone; PageMedia replaces it when
 * the page next reports. As a snapshot is immutable and its reference volatile, another thread
 * reads a whole one, though two getters in a row may read different ones.
 */
namespace Orvantis.Desktop;

/// <summary>A media element as page.js last saw it.</summary>
sealed record MediaState(
    MediaPlaybackState Playback, MediaReadyState ReadyState, double CurrentTime, double Duration, double Volume, bool Muted,
    int VideoWidth, int VideoHeight)
{
    public bool IsStopped => Playback is MediaPlaybackState.Pause or MediaPlaybackState.Ended or MediaPlaybackState.Abort;

    public bool IsPlayingVideo => Playback == MediaPlaybackState.Playing && VideoWidth > 0 && VideoHeight > 0;
}

/// <summary>A video or audio element of a page. Any thread may use it through its interface.</summary>
sealed class MediaElement(PageFrame frame, int idInFrame, MediaState state, EngineThread thread) : IMediaElement
{
    static long _lastId;

    /// <summary>
    /// Counted across all pages, because idInFrame tells elements apart only within one document.
    /// </summary>
    readonly long _id = Interlocked.Increment(ref _lastId);
    volatile MediaState _state = state;

    public PageFrame Frame => frame;

    public int IdInFrame => idInFrame;

    public MediaState State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>Whether the user has been asked about it since it last started.</summary>
    public bool WasAsked { get; set; }

    public long GetVideoId() => _id;

    public void Play() => thread.Enqueue(() => frame.SendAsUser("play", idInFrame));

    public void Pause() => thread.Enqueue(() => frame.Send("pause", idInFrame));

    public void Seek(double time)
    {
        // JSON has no number for NaN or infinity, so such a time is dropped.
        if (double.IsFinite(time)) Set("seek", time);
    }

    public void SetVolume(double volume)
    {
        // Infinity is dropped rather than clamped, while 1.5 becomes 1, as a media element refuses
        // a volume outside 0 to 1.
        if (double.IsFinite(volume)) Set("setVolume", Math.Clamp(volume, 0, 1));
    }

    public void SetMuted(bool muteState) => Set("setMuted", muteState);

    public double GetCurrentTime() => _state.CurrentTime;

    public double GetVolume() => _state.Volume;

    public double GetDuration() => _state.Duration;

    public float GetFrameWidth() => _state.VideoWidth;

    public float GetFrameHeight() => _state.VideoHeight;

    public bool GetMuted() => _state.Muted;

    public MediaReadyState GetReadyState() => _state.ReadyState;

    public MediaPlaybackState GetPlaybackState() => _state.Playback;

    void Set(string command, object value) => thread.Enqueue(() => frame.SendAsUser(command, idInFrame, value));
}
