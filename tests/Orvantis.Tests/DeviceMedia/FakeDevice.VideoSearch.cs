/*
 * Plays the device's video search. Each handler created is recorded, so a test can reach it, read
 * what it was asked and send answers through it. A search first signals its listener, which then
 * fetches the folder data; metadata follows separately, whenever the test describes a file.
 */
using Google.Protobuf;

namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    /// <summary>The paths of the device's videos.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>Gives what a search hands over in place of its list.</summary>
    public Func<byte[]?>? VideoGarbage { get; set; }

    public List<FakeVideoSearch> VideoSearches { get; } = [];

    public ILocalVideoSearchHandler CreateLocalVideoSearchHandler(ILocalVideoSearchResultListener listener)
    {
        VideoSearches.Add(new(this, listener));
        return VideoSearches[^1];
    }
}

public sealed class FakeVideoSearch(FakeDevice device, ILocalVideoSearchResultListener listener) : ILocalVideoSearchHandler
{
    /// <summary>What it was asked, in order.</summary>
    public List<string> Calls { get; } = [];

    public void Answer() => FakeDevice.OnDeviceThread(listener.OnGetDataFolder);

    /// <summary>Reports that a file has been read.</summary>
    public void Describe(string path, string title, long duration = 0, string thumbnail = "")
    {
        // The record is built from the path alone, so a test can describe a video that the list
        // never contained. The description is not stored and does not appear in later folder data.
        var record = RecordOf(path);
        record.Metadata = new() { Title = title, Duration = duration, PathToTumbnail = thumbnail };
        FakeDevice.OnDeviceThread(() =>
            listener.OnUpdateFilesInfo(new LocalVideoFileDataList { List = { record } }.ToByteArray()));
    }

    public void FindLocalVideosRequestEvent(string thumbnailFolder)
    {
        Calls.Add($"find {thumbnailFolder}");
        // When the device does not answer at once, the search stays open until the test calls
        // Answer.
        if (device.VideoAnswersAtOnce) Answer();
    }

    /// <summary>
    /// A function that returns null differs from no function: the first hands over null, the second
    /// the real list.
    /// </summary>
    public byte[]? GetFolderData() => device.VideoGarbage is { } garbage
        ? garbage()
        : new LocalVideoFileDataList { List = { device.Videos.Select(RecordOf) } }.ToByteArray();

    public void ClearFolderData() => Calls.Add("clear");

    public void RequestMetadata() => Calls.Add("metadata");

    static LocalVideoFileData RecordOf(string path) => new() { Path = path, Folder = Path.GetDirectoryName(path) };
}
