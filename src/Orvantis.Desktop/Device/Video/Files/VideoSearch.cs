using Google.Protobuf;

namespace Orvantis.Desktop;

/// <summary>One search of the library: the list first, then each file's metadata as it is read.</summary>
sealed class VideoSearch(VideoLibrary library, ILocalVideoSearchResultListener listener, CancellationToken closing)
    : ILocalVideoSearchHandler
{
    // The scene and a playing video need the rest of the machine.
    const int FilesAtOnce = 2;

    volatile FileInfo[] _files = [];
    volatile byte[]? _folderData;
    string _cacheFolder = "";

    public void FindLocalVideosRequestEvent(string thumbnailFolder)
    {
        _cacheFolder = thumbnailFolder;
        Task.Run(() =>
        {
            _folderData = null;
            Log.Guard(() =>
            {
                _files = library.List();
                _folderData = Serialize(_files.Select(file => VideoLibrary.RecordOf(file.FullName)));
            });
            if (!closing.IsCancellationRequested) listener.OnGetDataFolder();
        });
    }

    public byte[]? GetFolderData() => _folderData;

    public void ClearFolderData() => _folderData = [];

    public void RequestMetadata() => Parallel.ForEachAsync(
        _files, new ParallelOptions { MaxDegreeOfParallelism = FilesAtOnce, CancellationToken = closing }, async (file, _) =>
        {
            // A file whose details cannot be read keeps its name, and the files after it still get theirs.
            try
            {
                var record = VideoLibrary.RecordOf(file.FullName);
                record.Metadata = await library.DescribeAsync(file, _cacheFolder);
                if (record.Metadata is not null && !closing.IsCancellationRequested)
                    listener.OnUpdateFilesInfo(Serialize([record]));
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        });

    static byte[] Serialize(IEnumerable<LocalVideoFileData> records) =>
        new LocalVideoFileDataList { List = { records } }.ToByteArray();
}
