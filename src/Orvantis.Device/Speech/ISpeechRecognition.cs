namespace Orvantis.Device;

/// <summary>Turns what is said into the microphone into text.</summary>
public interface ISpeechRecognition
{
    /// <summary>Starts one recognition, which ends in either a result or an error.</summary>
    void StartListening();
}

public interface IOnResultListener
{
    void OnResultReceived(string text);

    /// <summary>The loudness, from -2 for silence to 10 for a loud voice.</summary>
    void OnRmsChanged(float rmsdB);

    void OnError(int error);

    void OnBeginningOfSpeech();

    void OnReadyForSpeech();

    void OnEndOfSpeech();
}
