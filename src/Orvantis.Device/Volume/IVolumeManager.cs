namespace Orvantis.Device;

/// <summary>The loudness of video playback, from 0 to 1.</summary>
public interface IVolumeManager
{
    void SetVolume(float volume);

    float GetVolume();
}
