/*
 * Runs one hub at a time over a home folder that stays the same when the hub is started anew. The
 * hub starts when a test first reads Hub, or through Start when the test needs its own set-up.
 * Store and Stored work on the files directly, so they can be used before the hub starts or after
 * it has quit.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

/// <summary>What the browser's tests share: a user's home that outlives a restart, and the rows of the two lists.</summary>
public abstract class BrowserRig : IDisposable
{
    protected const string StartUrl = "http://site/start";

    readonly UserHome _home = new();
    Hub? _hub;

    protected Hub Hub => _hub ?? Start();

    protected FakeWebEngine Web => Hub.Device.Web;

    protected BrowserTabsListItemView[] TabRows => Rows<BrowserTabsListView>();

    protected BrowserTabsListItemView[] HistoryRows => Rows<BrowserHistoryListView>();

    public void Dispose()
    {
        // The hub quits before its home goes, because quitting still works with the files in it.
        Quit();
        _home.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string[] Names(BrowserTabsListItemView[] rows) =>
        [.. rows.Select(row => row.UrlTextElement.Text.Split('/')[^1])];

    protected Hub Start(Action<FakeDevice>? setUp = null)
    {
        Quit();
        return _hub = Hub.Start(setUp, new() { BrowserStartUrl = StartUrl, YoukuShowUrl = "http://youku/" }, _home);
    }

    /// <summary>
    /// The field keeps the disposed hub, so Web.Calls can still be read after quitting, and the
    /// next Start or Dispose disposes that hub once more.
    /// </summary>
    protected void Quit() => _hub?.Dispose();

    /// <summary>Opens the browser, waits for its first page and forgets the calls that this took.</summary>
    protected void OpenBrowser()
    {
        Hub.Tap("Browser");
        Hub.Look(0, 0);
        Hub.ShouldShow("Page ");
        Hub.Step(2);
        Web.TakeCalls();
    }

    protected void Store(string file, params string[] names) => File.WriteAllBytes(
        PathOf(file),
        TabInfoStorageTests.Save([.. names.Select(name => new TabInfo { Url = $"http://site/{name}", Title = name })]));

    protected string[] Stored(string file)
    {
        var storage = new TabInfoStorage();
        Assert.True(storage.LoadFromFile(PathOf(file)));
        return [.. storage.Select(entry => entry.Url.Split('/')[^1])];
    }

    protected string PathOf(string file) => Path.Combine(Directory.CreateDirectory(_home.DataFolder).FullName, file);

    protected void Report(Action<IPageListener> report)
    {
        // Reports enter on the device thread, and the two steps let the hub act on them before the
        // test goes on.
        FakeDevice.OnDeviceThread(() => report(Web.Page));
        Hub.Step(2);
    }

    BrowserTabsListItemView[] Rows<TView>() where TView : BrowserListView
    {
        Hub.Step(2);
        return [.. Hub.Find<TView>().SceneObject.GetAllInChildren<BrowserTabsListItemView>()];
    }
}
