using Orvantis.TextEntry;

namespace Orvantis.Desktop;

/// <summary>Speech recognition on a thread of its own. The microphone is open only while it listens.</summary>
sealed class Dictation(CallbackThread callbacks, IOnResultListener listener) : ISpeechRecognition, IDisposable
{
    const int ChunksPerSecond = 20;

    // How long it waits for the first word, and how long it listens at most.
    const int SilenceSeconds = 5, LimitSeconds = 20;

    readonly CallbackThread _worker = new("Dictation");
    readonly CancellationTokenSource _closing = new();
    SpeechDecoder? _decoder;
    bool _isBusy;

    public static bool IsAvailable => Microphone.IsPresent && SpeechDecoder.IsInstalled;

    public void StartListening()
    {
        if (Interlocked.Exchange(ref _isBusy, true))
        {
            callbacks.Post(() => listener.OnError(SpeechRecognition.ErrorRecognizerBusy));
            return;
        }
        _worker.Post(() =>
        {
            var (text, error) = ("", SpeechRecognition.ErrorClient);
            Log.Guard(() => (text, error) = Recognise());
            Volatile.Write(ref _isBusy, false);
            if (text.Length > 0) listener.OnResultReceived(text);
            else listener.OnError(error);
        });
    }

    public void Dispose()
    {
        _closing.Cancel();
        _worker.Dispose();
        _decoder?.Dispose();
        _closing.Dispose();
    }

    /// <summary>On the listener's scale, where a quiet room is below 0 and a raised voice is 10.</summary>
    static float Loudness(ReadOnlySpan<short> samples)
    {
        const float QuietRoom = -48, RaisedVoice = -15;
        var power = 0f;
        foreach (var sample in samples) power += sample * sample;
        var belowFullScale = 20 * MathF.Log10(MathF.Sqrt(power / samples.Length) / short.MaxValue);
        return Math.Clamp(10 * (belowFullScale - QuietRoom) / (RaisedVoice - QuietRoom), -2, 10);
    }

    /// <summary>The words or, when there are none, the reason.</summary>
    (string Text, int Error) Recognise()
    {
        // The microphone opens first, so that what is said while the decoder loads is not lost.
        using var microphone = Microphone.Open(SpeechDecoder.SampleRate);
        if (microphone is null) return ("", SpeechRecognition.ErrorAudio);
        if ((_decoder ??= SpeechDecoder.Load()) is not { } decoder) return ("", SpeechRecognition.ErrorClient);

        listener.OnReadyForSpeech();
        decoder.Begin();
        var error = Listen(microphone, decoder);
        var text = decoder.End();
        return error is null ? (text, SpeechRecognition.ErrorNoMatch) : ("", error.Value);
    }

    /// <summary>Feeds the decoder until the speaker pauses or the time is up. Null when there was speech.</summary>
    int? Listen(Microphone microphone, SpeechDecoder decoder)
    {
        var samples = new short[SpeechDecoder.SampleRate / ChunksPerSecond];
        var hasBegun = false;
        for (var chunk = 0; chunk < (hasBegun ? LimitSeconds : SilenceSeconds) * ChunksPerSecond; chunk++)
        {
            if (!microphone.Read(samples, _closing.Token)) return SpeechRecognition.ErrorAudio;
            listener.OnRmsChanged(Loudness(samples));
            decoder.Feed(samples);
            if (decoder.IsInSpeech == hasBegun) continue;
            if (hasBegun) break;
            hasBegun = true;
            listener.OnBeginningOfSpeech();
        }
        if (!hasBegun) return SpeechRecognition.ErrorSpeechTimeout;
        listener.OnEndOfSpeech();
        return null;
    }
}
