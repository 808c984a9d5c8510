namespace Orvantis.Device;

/// <summary>Finds the device's video files: first the list, then, when asked, what is in each file.</summary>
public interface ILocalVideoSearchHandler
{
    void FindLocalVideosRequestEvent(string thumbnailFolder);

    /// <summary>A serialised LocalVideoFileDataList, once the listener has been told; null if the search failed.</summary>
    byte[]? GetFolderData();

    /// <summary>The list that was handed over may be dropped.</summary>
    void ClearFolderData();

    void RequestMetadata();
}

public interface ILocalVideoSearchResultListener
{
    void OnGetDataFolder();

    /// <param name="data">A serialised LocalVideoFileDataList of files whose metadata has been read.</param>
    void OnUpdateFilesInfo(byte[] data);
}
