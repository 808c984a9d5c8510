/*
 * Opens the default playback device and binds up to eight streams to it, which SDL mixes. Play
 * reuses a stream that has run empty or makes a new one, and drops the clip when neither can be
 * had. A device of 0 means there is none, and Play then returns at once.
 */
using SDL;
using static SDL.SDL3;

namespace Orvantis.Desktop;

/// <summary>Plays clips over one another, each on a stream of its own. Without an audio device it stays silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int MaxVoices = 8;

    /// <summary>
    /// Streams are held as nint because a pointer type cannot be a type argument.
    /// </summary>
    readonly List<nint> _voices = [];
    readonly bool _hasAudio;
    readonly SDL_AudioDeviceID _device;

    public SoundOutput()
    {
        using (NativeStderr.Silence())
        {
            _hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            if (_hasAudio) _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }
        if (_device == 0) Log.Error("There is no audio device, so the hub stays silent.");
    }

    public void Play(AudioClip clip, float gain)
    {
        if (_device == 0) return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        var voice = IdleVoice(&format);
        if (voice is null) return;
        // A reused voice may have been set up for a clip with another sample rate.
        SDL_SetAudioStreamFormat(voice, &format, null);
        SDL_SetAudioStreamGain(voice, gain);
        fixed (short* samples = clip.Samples) SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(short));
        // Ends the clip, so that samples held back for resampling are played too and the queue can
        // run empty.
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        foreach (var voice in _voices) SDL_DestroyAudioStream((SDL_AudioStream*)voice);
        if (_device != 0) SDL_CloseAudioDevice(_device);
        if (_hasAudio) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    SDL_AudioStream* IdleVoice(SDL_AudioSpec* format)
    {
        foreach (var voice in _voices)
        {
            if (SDL_GetAudioStreamQueued((SDL_AudioStream*)voice) == 0) return (SDL_AudioStream*)voice;
        }
        var stream = _voices.Count < MaxVoices ? SDL_CreateAudioStream(format, null) : null;
        if (stream is null) return null;
        SDL_BindAudioStream(_device, stream);
        _voices.Add((nint)stream);
        return stream;
    }
}
