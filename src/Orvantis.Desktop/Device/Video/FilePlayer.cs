/*
 * Adapts an MpvPlayer to the hub's player interface: commands pass through, times change between
 * seconds and milliseconds, and the end and error events reach the listener.
 */
namespace Orvantis.Desktop;

/// <summary>The player's face for the user's own files.</summary>
sealed class FilePlayer : IVlcPlayer
{
    readonly MpvPlayer _player;

    public FilePlayer(MpvPlayer player, IVlcPlayerListener listener)
    {
        _player = player;
        player.Ended += listener.OnVideoEnded;
        player.Failed += error => listener.OnError(error.Text);
    }

    public void PlayCurrentFile(string path, bool isHls)
    {
        _player.Load(new(Path.GetFullPath(path), IsRemote: false), keepsPosition: false);
        _player.Play();
    }

    public void Play() => _player.Play();

    public void Pause() => _player.Pause();

    public bool Playing() => _player.IsPlaying;

    /// <summary>
    /// The cast drops fractions of a millisecond, so 1.2345 seconds gives 1234.
    /// </summary>
    public long Position() => (long)(_player.Position * 1000);

    public long Duration() => (long)(_player.Duration * 1000);

    public void SetPosition(long positionMs) => _player.Seek(positionMs / 1000.0);

    /// <summary>
    /// Disposes of the player that the constructor was given, so this object owns it.
    /// </summary>
    public void Release() => _player.Dispose();
}
