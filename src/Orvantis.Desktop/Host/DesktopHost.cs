using System.ComponentModel;
using System.Diagnostics;

namespace Orvantis.Desktop;

/// <summary>Runs the engine in a window: input in, a frame stepped, pictures and sound out. For one thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    // After a stall the scene goes on from where it was, so that a hitch cannot complete a dwell.
    const float LongestFrame = 0.1f;

    readonly SoundOutput _sound;
    readonly FramePacer _pacer;
    readonly bool _stereo;

    /// <exception cref="LaunchException">There is no display, or it cannot draw.</exception>
    public DesktopHost(LaunchOptions options)
    {
        Window = new GameWindow(options);
        Renderer = new Renderer(Window.Gl, Window.IsSoftware);
        _sound = new SoundOutput();
        _pacer = new FramePacer(Window.RefreshRate);
        _stereo = options.Stereo;
    }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Waits for the next frame's turn, then runs and shows it.</summary>
    public void RunFrame()
    {
        Step(MathF.Min(_pacer.WaitForNextFrame(), LongestFrame));
        if (Runtime.IsPaused) return;
        Draw();
        Window.Present();
    }

    /// <summary>Takes the input and steps the engine, without drawing.</summary>
    public void Step(float seconds)
    {
        Window.PumpEvents();
        Runtime.Step(seconds);
        Runtime.RunRenderEvents();
    }

    public void Draw() => Renderer.Draw(Window.PixelSize, _stereo);

    public void PlaySound(AudioClip clip, float gain) => _sound.Play(clip, gain);

    public void OpenUrl(Uri address)
    {
        try
        {
            Process.Start("xdg-open", [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Error("To open addresses in your own browser, install the package xdg-utils.");
        }
    }

    public void CopyTexture(Texture source, RenderTexture target) =>
        TextureCopier.Copy(Window.Gl, Renderer.Textures, source, target);

    public void Upload(Texture texture) => Renderer.Textures.NameOf(texture);

    // The renderer frees a texture once the collector has found that nothing refers to it.
    public void UnloadUnusedAssets() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public void Dispose()
    {
        _sound.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }
}
