using SDL;
using static SDL.SDL3;

namespace Orvantis.Desktop;

/// <summary>
/// The default capture device. It records from its opening until it is disposed of, and keeps what has not been read.
/// </summary>
sealed unsafe class Microphone : IDisposable
{
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10), Patience = TimeSpan.FromSeconds(5);

    readonly SDL_AudioStream* _stream;

    Microphone(SDL_AudioStream* stream) => _stream = stream;

    public static bool IsPresent
    {
        get
        {
            int count;
            SDL_free(SDL_GetAudioRecordingDevices(&count));
            if (count == 0 || SDL_GetCurrentAudioDriver() != "alsa") return count > 0;

            // Plain ALSA lists a default device even on a machine without a sound card; only opening it tells.
            using var silence = NativeStderr.Silence();
            using var microphone = Open(SpeechDecoder.SampleRate);
            return microphone is not null;
        }
    }

    /// <summary>Null when there is no device, or it refuses.</summary>
    public static Microphone? Open(int sampleRate)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is null) return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    /// <summary>
    /// Waits for enough samples to fill the buffer. False when cancelled, or when the device has stopped delivering.
    /// </summary>
    public bool Read(Span<short> samples, CancellationToken cancellation)
    {
        var bytes = samples.Length * sizeof(short);
        for (var waited = TimeSpan.Zero; SDL_GetAudioStreamAvailable(_stream) < bytes; waited += PollInterval)
        {
            if (waited > Patience || cancellation.WaitHandle.WaitOne(PollInterval)) return false;
        }
        if (cancellation.IsCancellationRequested) return false;
        fixed (short* start = samples) return SDL_GetAudioStreamData(_stream, (nint)start, bytes) == bytes;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
