namespace Orvantis.Device;

/// <summary>A video or audio element of the active page. Times are seconds. The getters never wait or allocate.</summary>
public interface IMediaElement
{
    long GetVideoId();

    void Play();

    void Pause();

    void Seek(double time);

    /// <param name="volume">From 0 to 1.</param>
    void SetVolume(double volume);

    void SetMuted(bool muteState);

    double GetCurrentTime();

    double GetVolume();

    /// <summary>0 while unknown, and for a live stream.</summary>
    double GetDuration();

    float GetFrameWidth();

    float GetFrameHeight();

    bool GetMuted();

    MediaReadyState GetReadyState();

    MediaPlaybackState GetPlaybackState();
}

public enum MediaReadyState { HaveNothing, HaveMetadata, HaveCurrentData, HaveFutureData, HaveEnoughData }

public enum MediaPlaybackState { Play, Playing, Pause, Ended, Seeking, Seeked, Stalled, Suspend, Waiting, Abort, Emptied }
