using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Orvantis.Engine;

/// <summary>A short mono sound.</summary>
public sealed class AudioClip(short[] samples, int sampleRate)
{
    const int HeaderLength = 44;

    public ReadOnlySpan<short> Samples => samples;

    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    /// <summary>Reads a plain 16-bit mono WAV file, as the asset generator writes them.</summary>
    public static AudioClip FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength || !file[8..].StartsWith("WAVEfmt "u8) || !file[36..].StartsWith("data"u8)
            || file[22] != 1 || file[34] != 16)
        {
            throw new InvalidDataException("Not a plain 16-bit mono WAV file.");
        }
        return new(
            MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray(), BinaryPrimitives.ReadInt32LittleEndian(file[24..]));
    }
}
