namespace Orvantis.Device;

/// <summary>The player of the device's own files. Times are milliseconds, and no call waits.</summary>
public interface IVlcPlayer
{
    void PlayCurrentFile(string path, bool isHls);

    /// <summary>After the end this starts again from the beginning.</summary>
    void Play();

    void Pause();

    bool Playing();

    long Position();

    /// <summary>0 or less while it is not known.</summary>
    long Duration();

    void SetPosition(long positionMs);

    void Release();
}

public interface IVlcPlayerListener
{
    void OnVideoEnded();

    /// <summary>The file cannot be played, or not to its end.</summary>
    void OnError(string errorText);
}
