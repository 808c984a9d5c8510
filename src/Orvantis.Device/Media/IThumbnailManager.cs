namespace Orvantis.Device;

/// <summary>Keeps the small pictures that the device's records name by path.</summary>
public interface IThumbnailManager
{
    void SetApplicationDataPath(string path);

    /// <summary>Makes the picture at a record's path if it has not been made yet. It blocks, so call it on a worker.</summary>
    void Prepare(string path);
}
