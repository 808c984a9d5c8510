/*
 * Stands in for the window's side of the engine by recording what it is asked to do, so tests can
 * check sounds, opened addresses, uploads and unloads afterwards.
 */
namespace Orvantis.Tests;

public sealed class FakeHost : IHost
{
    public List<(AudioClip Clip, float Gain)> Sounds { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public int Unloads { get; private set; }

    public void PlaySound(AudioClip clip, float gain) => Sounds.Add((clip, gain));

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    /// <summary>
    /// Copies nothing and records nothing, so the target stays as it was.
    /// </summary>
    public void CopyTexture(Texture source, RenderTexture target) { }

    /// <summary>The textures handed over before they were drawn, with the frame of each.</summary>
    public List<(Texture Texture, long Frame)> Uploads { get; } = [];

    public void Upload(Texture texture) => Uploads.Add((texture, Time.FrameCount));

    public void UnloadUnusedAssets() => Unloads++;
}
