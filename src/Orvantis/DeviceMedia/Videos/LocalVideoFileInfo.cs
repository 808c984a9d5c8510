namespace Orvantis.DeviceMedia;

/// <summary>One video file, whose record is replaced when its metadata has been read.</summary>
public sealed class LocalVideoFileInfo(LocalVideoFileData record)
{
    public event Action? OnUpdateFileData;

    public LocalVideoFileData FileData { get; private set; } = record;

    public void UpdateData(LocalVideoFileData newData)
    {
        FileData = newData;
        OnUpdateFileData?.Invoke();
    }
}
