namespace Orvantis.Desktop;

/// <summary>The hub's own playback volume, which its video players follow. The system's mixer is left alone.</summary>
public sealed class PlaybackVolume : IVolumeManager
{
    float _volume = 1;

    /// <summary>Raised with the new volume, on the thread that set it.</summary>
    public event Action<float>? Changed;

    public float GetVolume() => _volume;

    public void SetVolume(float volume)
    {
        _volume = Interpolation.Clamp01(volume);
        Changed?.Invoke(_volume);
    }
}
