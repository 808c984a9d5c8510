/*
 * Wraps the device's plain player so that callers need not care whether one exists: without it,
 * reads give false or 0, and calls do nothing. Only Target is remembered here and handed to each
 * new player; the address has to be set again.
 */
namespace Orvantis.Player;

/// <summary>A plain video player in the scene. Its times are seconds. Disabling it stops it and forgets its address.</summary>
public sealed class EngineVideoPlayer : DevicePlayerComponent<IEngineVideoPlayer>, IEngineVideoPlayerListener
{
    public event Action? LoopPointReached;

    public RenderTexture? Target
    {
        get;
        set
        {
            // Stored first, because reading Player may create it, and CreatePlayer takes the
            // target from here.
            field = value;
            Player?.Target = value;
        }
    }

    public string? Url { set => Player?.Url = value; }

    public bool IsPlaying => Player?.IsPlaying ?? false;

    public double Time { get => Player?.Time ?? 0; set => Player?.Time = value; }

    public double Length => Player?.Length ?? 0;

    public void Play() => Player?.Play();

    public void Pause() => Player?.Pause();

    void IEngineVideoPlayerListener.OnLoopPointReached() => AsyncManager.ExecuteOnMainThread(() => LoopPointReached?.Invoke());

    protected override IEngineVideoPlayer CreatePlayer(IExternalTexturesPool pool)
    {
        var player = Platform.Device.CreateEngineVideoPlayer(pool.DevicePool, this);
        player.Target = Target;
        return player;
    }

    protected override void Release(IEngineVideoPlayer player) => player.Dispose();
}
