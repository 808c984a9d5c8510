/*
 * Adapts one MpvPlayer to the bridge through which online streams are controlled. The constructor
 * turns the player's events into listener calls, and the other members pass commands and queries
 * on to that same player. Times cross over here: the bridge counts in whole milliseconds, the
 * player in fractional seconds.
 */
namespace Orvantis.Desktop;

/// <summary>The player's face for online streams. libmpv tells HLS from a plain stream, and a frame's size, by itself.</summary>
sealed class StreamPlayer : IExoPlayerBridge
{
    readonly MpvPlayer _player;

    public StreamPlayer(MpvPlayer player, IExoPlayerBridgeListener listener)
    {
        _player = player;
        player.Loading += () => listener.OnLoadingChanged(true);
        player.Ready += () =>
        {
            listener.OnLoadingChanged(false);
            listener.OnVideoPrepared();
            listener.OnPlayerReady();
        };
        player.SeekDone += () =>
        {
            listener.OnSeekOccuredPositionDiscontinuity();
            listener.OnSeekProcessed();
        };
        player.Ended += listener.OnVideoEnded;
        player.Failed += error => listener.OnError(error.Text, (int)error.Type);
        player.Post(listener.OnSurfaceSet);
    }

    public bool GetIsPlaying() => _player.IsPlaying;

    public void SetIsPlaying(bool isPlaying)
    {
        if (isPlaying) _player.Play();
        else _player.Pause();
    }

    /// <summary>
    /// The cast drops any part of a millisecond, so 1.9996 seconds gives 1999.
    /// </summary>
    public long GetCurrentTime() => (long)(_player.Position * 1000);

    public long GetVideoLength() => (long)(_player.Duration * 1000);

    public bool GetIsBuffering() => _player.IsBuffering;

    /// <summary>
    /// Dividing by 1000.0 keeps the fraction: 1500 becomes 1.5 seconds, where integer division
    /// would seek to 1.
    /// </summary>
    public void SetTime(long positionMs) => _player.Seek(positionMs / 1000.0);

    public void SwitchHLS(string url, int width, int height) => SwitchComposite(url, null, width, height);

    public void PlayHLS(string url, int width, int height) => PlayComposite(url, null, width, height);

    /// <summary>
    /// Unlike PlayComposite, this asks the player to keep its position and does not call Play.
    /// Width and height go unused.
    /// </summary>
    public void SwitchComposite(string videoUrl, string? audioUrl, int width, int height) =>
        _player.Load(new(videoUrl, IsRemote: true, audioUrl), keepsPosition: true);

    public void PlayComposite(string videoUrl, string? audioUrl, int width, int height)
    {
        _player.Load(new(videoUrl, IsRemote: true, audioUrl), keepsPosition: false);
        _player.Play();
    }

    public void DestroyExoPlayer() => _player.Dispose();
}
