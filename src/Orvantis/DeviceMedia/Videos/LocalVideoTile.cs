namespace Orvantis.DeviceMedia;

/// <summary>A tile that shows a file's thumbnail, and follows the file as its metadata arrives.</summary>
public abstract class LocalVideoTile(RawImage thumbnail) : InjectedBehaviour
{
    protected LocalVideoFileInfo? File { get; private set; }

    /// <param name="file">Null leaves the tile with its placeholder.</param>
    protected void Follow(LocalVideoFileInfo? file)
    {
        File?.OnUpdateFileData -= ShowData;
        (File, thumbnail.Texture) = (file, null);
        if (file is null) return;
        file.OnUpdateFileData += ShowData;
        ShowData();
    }

    protected virtual void ShowData()
    {
        if (File?.FileData.Metadata?.PathToTumbnail is { Length: > 0 } path) thumbnail.LoadThumbnail(path);
    }
}
