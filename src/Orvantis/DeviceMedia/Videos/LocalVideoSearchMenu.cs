/*
 * Runs a video search on the device and feeds its results to a list. OnCreate makes the search
 * handler and starts it; the listener moves the handler's callbacks to the main thread. There
 * OnLoadData parses the files, fills the path lookup, calls Rebuild and settles the promise from
 * which LoadPage answers. Metadata is requested last, and OnUpdateData passes its records to the
 * entries that UpdatedBy picks.
 */
namespace Orvantis.DeviceMedia;

/// <summary>A user of the device's video search. Its operations run on the main thread.</summary>
public interface ILocalVideo
{
    void OnLoadData();

    void OnUpdateData(byte[] data);
}

public sealed class LocalVideosSearchResultListener(ILocalVideo window) : ILocalVideoSearchResultListener
{
    public void OnGetDataFolder() => AsyncManager.ExecuteOnMainThread(window.OnLoadData);

    public void OnUpdateFilesInfo(byte[] data) => AsyncManager.ExecuteOnMainThread(() => window.OnUpdateData(data));
}

/// <summary>
/// A list with a video search of its own, which starts when the list is created. Only a failed one is repeated.
/// </summary>
public abstract class LocalVideoSearchMenu<T>(MenuView<T> view) : DeviceListMenu<T>(view), ILocalVideo where T : Component
{
    /// <summary>
    /// The outcome of the latest search. Pages that are asked for earlier wait on it.
    /// </summary>
    Promise _arrival = new();
    ILocalVideoSearchHandler _search = null!;
    ILookup<string, LocalVideoFileInfo>? _byPath;

    protected sealed override int PerPage => 9;

    public void OnLoadData()
    {
        try
        {
            var bytes = _search.GetFolderData() ?? throw new IOException("The device has no list of videos.");
            var files = LocalVideoFileDataList.Parser.ParseFrom(bytes).List
                .Select(record => new LocalVideoFileInfo(record))
                .ToList();
            _byPath = files.ToLookup(file => file.FileData.Path);
            Rebuild(files);
            // A rejected promise cannot be resolved any more, so a list that arrives after a
            // failure needs a new one.
            if (_arrival.State == PromiseState.Rejected) _arrival = new();
            _arrival.Resolve();
            _search.RequestMetadata();
        }
        catch (IOException error)
        {
            // Protobuf's parsing errors are IOExceptions too, so malformed bytes end here just as
            // a missing list does.
            OvLog.e(GetType().Name, error.Message);
            _arrival.Reject(error);
        }
        _search.ClearFolderData();
    }

    public void OnUpdateData(byte[] data)
    {
        foreach (var record in LocalVideoFileDataList.Parser.ParseFrom(data).List)
        {
            // A record is dropped if no list has loaded yet or if its path is unknown, since a
            // lookup yields an empty sequence for a missing key.
            foreach (var file in UpdatedBy(record, _byPath?[record.Path] ?? [])) file.UpdateData(record);
        }
    }

    protected abstract void Rebuild(List<LocalVideoFileInfo> files);

    /// <summary>Which of the files with a record's path take that record.</summary>
    protected abstract IEnumerable<LocalVideoFileInfo> UpdatedBy(
        LocalVideoFileData record, IEnumerable<LocalVideoFileInfo> samePath);

    protected override void OnCreate()
    {
        base.OnCreate();
        _search = Platform.Device.CreateLocalVideoSearchHandler(new LocalVideosSearchResultListener(this));
        Search();
    }

    protected sealed override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
    {
        if (!StorageAccess.Ensure()) return;
        // A search that is pending or has succeeded serves further pages as well. This must come
        // before Answer, because Search replaces the promise.
        if (_arrival.State == PromiseState.Rejected) Search();
        Answer(_arrival, onSuccess, onFailure, "local_videos_empty", "local_videos_error");
    }

    void Search()
    {
        // Replaced before the request goes out, so that the reply settles this promise and not the
        // one before it.
        _arrival = new();
        _search.FindLocalVideosRequestEvent(DataFolder.PathOf("thumbnails"));
    }
}
