/*
 * Keeps the volume exactly as the hub sets it, without limiting its range.
 */
namespace Orvantis.Tests;

public sealed partial class FakeDevice : IVolumeManager
{
    public float Volume { get; set; } = 1;

    public IVolumeManager VolumeManager => this;

    void IVolumeManager.SetVolume(float volume) => Volume = volume;

    float IVolumeManager.GetVolume() => Volume;
}
