using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvantis.Desktop.Tests;

/// <summary>Until disposal, ALSA's default device is a pipe to this listener. Dispose of the players first.</summary>
sealed class SoundCard : IDisposable
{
    readonly TempFolder _folder = new();
    volatile short _peak;

    public SoundCard()
    {
        var pipe = _folder["sound"];
        using (var mkfifo = Process.Start("mkfifo", [pipe])) mkfifo.WaitForExit();
        File.WriteAllText(_folder["alsa.conf"], $$"""
            pcm.!default {
                type plug; slave { format S16_LE; pcm { type file; file "{{pipe}}"; format raw; slave.pcm { type null } } }
            }
            """);
        VirtualDisplay.SetVariable("PULSE_SERVER", "unix:/nonexistent");
        VirtualDisplay.SetVariable("ALSA_CONFIG_PATH", _folder["alsa.conf"]);
        new Thread(() => Listen(pipe)) { IsBackground = true }.Start();
    }

    /// <summary>The loudest of the latest samples.</summary>
    public short Peak => _peak;

    public void Dispose()
    {
        VirtualDisplay.SetVariable("ALSA_CONFIG_PATH", null);
        _folder.Dispose();
    }

    // The null device would swallow sound at any rate, so the reading sets the pace.
    void Listen(string pipe)
    {
        using var sound = new FileStream(pipe, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new short[4096];
        while (sound.Read(MemoryMarshal.AsBytes(samples.AsSpan())) > 0)
        {
            _peak = samples.Max();
            Thread.Sleep(20);
        }
    }
}
