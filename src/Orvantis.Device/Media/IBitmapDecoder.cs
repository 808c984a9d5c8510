namespace Orvantis.Device;

/// <summary>Decodes one picture in the background. Poll it until <see cref="Loaded"/> or <see cref="IsError"/> is true.</summary>
public interface IBitmapDecoder : IDisposable
{
    bool IsError { get; }

    bool Loaded { get; }

    int BitmapWidth { get; }

    int BitmapHeight { get; }

    /// <summary>Red, green, blue and alpha of the upright picture, the bottom row first.</summary>
    byte[] BitmapBytes { get; }

    void DecodeBytes(byte[] bytes);

    void DecodeFile(string path);
}
