/*
 * Synthesises the two sounds as functions of time in seconds and writes them as mono 16-bit WAV
 * files. WriteAll mixes tones, and Write samples the mix after a header whose sizes must match the
 * sample count.
 */
namespace Orvantis.AssetGenerators;

/// <summary>The widgets' sounds: soft sine tones that die away.</summary>
static class Sounds
{
    const int SampleRate = 48000;

    public static void WriteAll(string folder)
    {
        Write(Path.Combine(folder, "focus.wav"), 0.06f, t => 0.07f * Tone(t, 1760, decay: 110));
        Write(Path.Combine(folder, "click.wav"), 0.22f, t =>
            0.16f * Tone(t, 660, decay: 45) + 0.13f * Tone(t - 0.035f, 990, decay: 36));
    }

    /// <summary>
    /// The ramp over the first 3 ms avoids a click at the onset. Max holds the decay at 1 while t
    /// is negative, as it is before the second tone of click.wav.
    /// </summary>
    static float Tone(float t, float hertz, float decay) =>
        MathF.Sin(MathF.Tau * hertz * t) * Interpolation.SmoothStep(t / 0.003f) * MathF.Exp(-decay * MathF.Max(t, 0));

    static void Write(string path, float seconds, Func<float, float> wave)
    {
        var samples = (int)(seconds * SampleRate);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + 2 * samples);
        file.Write("WAVEfmt "u8);
        // Each field with a shift packs two 16-bit values, the low one first: PCM and one channel,
        // then two bytes per sample frame and 16 bits.
        foreach (var field in (int[])[16, 1 | 1 << 16, SampleRate, 2 * SampleRate, 2 | 16 << 16]) file.Write(field);
        file.Write("data"u8);
        file.Write(2 * samples);
        for (var i = 0; i < samples; i++) file.Write((short)(wave((float)i / SampleRate) * short.MaxValue));
    }
}
