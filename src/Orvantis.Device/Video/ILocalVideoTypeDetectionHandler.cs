namespace Orvantis.Device;

/// <summary>Finds out how one video file is meant to be shown.</summary>
public interface ILocalVideoTypeDetectionHandler
{
    void Recognize(string path, ILocalVideoTypeDetectionResultListener listener);

    /// <summary>A serialised RecognizerResult, once the listener has been told.</summary>
    byte[] GetResultArray();

    /// <summary>
    /// The whole frame as it is meant to be seen: rotated, with square pixels, and with squeezed stereo halves at their
    /// full size. Zero when the file does not tell.
    /// </summary>
    (int Width, int Height) GetDisplaySize();
}

public interface ILocalVideoTypeDetectionResultListener
{
    void OnResult();
}
