using Google.Protobuf;

namespace Orvantis.Desktop;

/// <summary>A file that cannot be examined counts as flat; it is for the player to say what is wrong with it.</summary>
sealed class TypeDetector(Ffmpeg ffmpeg) : ILocalVideoTypeDetectionHandler
{
    static readonly VideoLayout Flat = new(null, default, 0, 0);

    volatile VideoLayout _layout = Flat;

    public void Recognize(string path, ILocalVideoTypeDetectionResultListener listener) => Task.Run(async () =>
    {
        try
        {
            _layout = VideoLayout.Of(path, await VideoFacts.ReadAsync(ffmpeg, path) ?? new());
        }
        catch (Exception error)
        {
            _layout = Flat;
            Log.Exception(error);
        }
        listener.OnResult();
    });

    public byte[] GetResultArray() => new RecognizerResult
    {
        IsPanoramic = _layout.Sphere is not null,
        SphericalMode = _layout.Sphere ?? default,
        StereoMode = _layout.Stereo,
    }.ToByteArray();

    public (int Width, int Height) GetDisplaySize() => (_layout.Width, _layout.Height);
}
