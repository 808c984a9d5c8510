namespace Orvantis.TextEntry;

/// <summary>The device's recogniser, with all its reports brought to the main thread.</summary>
public sealed class SpeechRecognition
{
    public const int ErrorNetworkTimeout = 1, ErrorNetwork = 2, ErrorAudio = 3, ErrorServer = 4, ErrorClient = 5;
    public const int ErrorSpeechTimeout = 6, ErrorNoMatch = 7, ErrorRecognizerBusy = 8, ErrorInsufficientPermissions = 9;

    static SpeechRecognition? _instance;

    readonly DoMainThread _doMainThread = new ComponentWrapper<DoMainThread>().Wrapped;
    readonly ISpeechRecognition _recogniser;

    // Guarded by the relay's lock.
    Callbacks? _callbacks;

    static SpeechRecognition() => RunState.OnReset(() => (_instance, OnRmsChangedEvent) = (null, null));

    SpeechRecognition() => _recogniser = Platform.Device.CreateSpeechRecognition(new ResultCallback(this));

    /// <summary>The loudness of the voice in dB; below 0 is silence.</summary>
    public static event Action<float>? OnRmsChangedEvent;

    static SpeechRecognition Instance => _instance ??= new();

    /// <summary>Starts a recognition. If one is under way, these callbacks take over its outcome.</summary>
    public static void Listen(Action<string> success, Action<int> error)
    {
        Instance.Exchange(new(success, error));
        Instance._recogniser.StartListening();
    }

    Callbacks? Exchange(Callbacks? callbacks)
    {
        lock (_doMainThread.Lock)
        {
            (var previous, _callbacks) = (_callbacks, callbacks);
            return previous;
        }
    }

    sealed record Callbacks(Action<string> Success, Action<int> Error);

    sealed class ResultCallback(SpeechRecognition owner) : IOnResultListener
    {
        public void OnResultReceived(string text) => owner._doMainThread.Enqueue(() => owner.Exchange(null)?.Success(text));

        public void OnRmsChanged(float rmsdB)
        {
            if (OnRmsChangedEvent is not null) owner._doMainThread.Enqueue(() => OnRmsChangedEvent?.Invoke(rmsdB));
        }

        // A busy recogniser is still at the earlier recognition, whose outcome is yet to come.
        public void OnError(int error)
        {
            if (error != ErrorRecognizerBusy && owner.Exchange(null) is { } callbacks)
                owner._doMainThread.Enqueue(() => callbacks.Error(error));
        }

        public void OnBeginningOfSpeech() => Log.Info("SpeechRecognition onBeginningOfSpeech");

        public void OnReadyForSpeech() => Log.Info("SpeechRecognitiononReadyForSpeech ");

        public void OnEndOfSpeech() => Log.Info("SpeechRecognition onEndOfSpeech");
    }
}
