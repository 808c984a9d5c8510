using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.WebBrowser;

/// <summary>The open tabs and the visited pages. A tab gets a session of the web engine when it is first opened.</summary>
public sealed class BrowserTabsController : ISessionListener
{
    const string Tag = nameof(BrowserTabsController);
    const string TabsFile = "tabs.bin", HistoryFile = "history.bin";

    readonly IGeckoEventHandlerWrapperProxy _browser;
    readonly IWebEngine _engine;
    readonly BrowserListAdapter _tabsListAdapter, _historyListAdapter;
    readonly TabInfoStorage _tabs = new(LogError), _history = new(LogError);

    // The most recently active session is last.
    readonly List<int> _sessionHistory = [];

    // What is saved in place of a tab that shows a private page: the tab as it was before that, or nothing.
    readonly Dictionary<TabInfo, TabInfo?> _privateTabs = [];

    // The tabs whose ordinary pages wait behind private ones, and come back when private browsing ends.
    TabInfo[] _suspendedTabs = [];

    volatile bool _areTabsRead, _isHistoryRead;
    bool _privateBrowsing;
    int _sessionSequence = 1;
    Routine? _closeAll;

    public BrowserTabsController(IGeckoEventHandlerWrapperProxy browser, IWebEngine engine, BrowserListAdapter tabsListAdapter,
        BrowserListAdapter historyListAdapter)
    {
        (_browser, _engine, _tabsListAdapter, _historyListAdapter) = (browser, engine, tabsListAdapter, historyListAdapter);
        AsyncManager.OnApplicationClose += () => SaveTabsToLocal(DataFolder.Path);
        AsyncManager.OnApplicationClose += () => SaveHistoryToLocal(DataFolder.Path);
    }

    /// <summary>What the first tab opens when no tabs were stored.</summary>
    public string? ExplicitUrl { get; init; }

    public TabInfo? ActiveTab { get; private set; }

    public bool CurrentTabAutomaticallyAttaching => ActiveTab is { Details.AutomaticExternalPlay: true };

    public EyeState? CurrentTabEyeState => ActiveTab?.Details.EyeState;

    /// <summary>For a worker thread: the list on show gets the tabs only once they have been read.</summary>
    public void LoadTabsFromLocal(string folder)
    {
        Load(_tabs, Path.Combine(folder, TabsFile), _tabsListAdapter);
        _areTabsRead = true;
    }

    /// <inheritdoc cref="LoadTabsFromLocal"/>
    public void LoadHistoryFromLocal(string folder)
    {
        Load(_history, Path.Combine(folder, HistoryFile), _historyListAdapter);
        _isHistoryRead = true;
    }

    /// <summary>Does nothing until the file has been read, or what it holds would be lost.</summary>
    public void SaveTabsToLocal(string folder)
    {
        if (!_areTabsRead) return;
        var saved = new TabInfoStorage(LogError);
        foreach (var tab in _tabs.Select(tab => _privateTabs.GetValueOrDefault(tab, tab)).OfType<TabInfo>()) saved.Add(tab);
        saved.SaveToFile(Path.Combine(folder, TabsFile));
    }

    /// <inheritdoc cref="SaveTabsToLocal"/>
    public void SaveHistoryToLocal(string folder)
    {
        if (_isHistoryRead) _history.SaveToFile(Path.Combine(folder, HistoryFile));
    }

    public void OpenFirstTab()
    {
        if (_tabs.Count == 0) OpenUrlInNewTab(ExplicitUrl);
        else OpenTab(_tabs[0]);
    }

    /// <param name="url">Without one, the start page is opened.</param>
    /// <param name="reuseFirstTab">The new tab takes the first one's place in the list.</param>
    public TabInfo OpenUrlInNewTab(string? url, bool reuseFirstTab = false, SessionDetails details = default) =>
        OpenNewTab(url, details, place: reuseFirstTab && _tabs.Count > 0 ? 0 : -1);

    /// <summary>The active tab's address changes only when the engine reports the new one.</summary>
    public TabInfo OpenUrl(string url, SessionDetails details = default)
    {
        if (ActiveTab is not { } tab) return OpenUrlInNewTab(url, details: details);
        if (!_privateBrowsing) _privateTabs.Remove(tab);
        tab.Details = details;
        _engine.LoadUrl(url);
        return tab;
    }

    /// <param name="details">Not applied to a tab that already has a session.</param>
    public void OpenTab(TabInfo info, SessionDetails details = default)
    {
        if (info.SessionId != TabInfo.NoSession)
        {
            SwitchSession(info.SessionId);
            return;
        }
        if (_privateBrowsing) _privateTabs[info] = _tabs.Contains(info) ? info.Copy() : null;
        (info.SessionId, info.Details, ActiveTab) = (_sessionSequence++, details, info);
        if (details.AutomaticExternalPlay) _engine.StartNewDesktopSessionAsync(info.SessionId, info.Url);
        else _engine.StartNewSessionAsync(info.SessionId, info.Url);
        EventPipe.Post(new BrowserEvent(BrowserEventType.OpenNewTab, info.SessionId));
    }

    /// <summary>
    /// A tab with a session stays listed until the engine reports its end. The last open tab gives way to a new one.
    /// </summary>
    public void CloseTab(TabInfo info)
    {
        _sessionHistory.Remove(info.SessionId);
        if (info.SessionId == TabInfo.NoSession) Remove(info);
        else if (info == ActiveTab && _sessionHistory.Count == 0) OpenNewTab(null, default, place: _tabs.IndexOf(info));
        else if (info == ActiveTab) SwitchSession(_sessionHistory[^1]);
        _engine.KillSession(info.SessionId);
    }

    /// <summary>Closes the tabs one by one, which leaves one on the start page.</summary>
    public void CloseAllTabs()
    {
        if (_closeAll is not { IsDone: false }) _closeAll = AsyncManager.EvaluateRoutine(CloseAll());
    }

    public void UpdateActiveTabTitle(string title)
    {
        ActiveTab?.Title = title;
        _tabsListAdapter.MarkDirty();
    }

    public void UpdateActiveTabUrl(string url)
    {
        ActiveTab?.Url = url;
        ActiveTab?.ArticleId = Tools.GenerateArticleIdByUrl(url);
        _tabsListAdapter.MarkDirty();
    }

    public void UpdateActiveTabThumbnailBytes(byte[] bytes)
    {
        ActiveTab?.ThumbBytes = bytes;
        _tabsListAdapter.MarkDirty();
    }

    public void AddHistoryRecord(string url, string title)
    {
        if (ActiveTab is not { } tab) return;
        _history.Add(new()
        {
            Url = url,
            Title = title,
            SessionId = tab.SessionId,
            ArticleId = tab.ArticleId,
            TimeVisited = DateTime.Now,
        });
        _historyListAdapter.MarkDirty();
    }

    public void SetPrivateBrowsing(bool value)
    {
        foreach (var tab in _suspendedTabs)
        {
            if (_privateTabs.Remove(tab, out var before) && before is not null)
                (tab.Url, tab.Title, tab.ArticleId) = (before.Url, before.Title, before.ArticleId);
        }
        _suspendedTabs = value && _areTabsRead
            ? [.. _tabs.Where(tab => tab.SessionId != TabInfo.NoSession && !_privateTabs.ContainsKey(tab))]
            : [];
        foreach (var tab in _suspendedTabs) _privateTabs[tab] = tab.Copy();
        _tabsListAdapter.MarkDirty();
        _engine.SetPrivateBrowsing(_privateBrowsing = value);
    }

    public void PurgeHistory() => _engine.PurgeHistory();

    public void OnActiveSessionIdChanged(int sessionId)
    {
        // The user may have moved on since, and the presenter would store this tab's title and address in another.
        if (_sessionHistory.Remove(sessionId) && ActiveTab is { } tab && tab.SessionId == sessionId)
        {
            _browser.SetPageTitle(tab.Title);
            _browser.OnLocationChange(tab.Url);
        }
        _sessionHistory.Add(sessionId);
        _tabsListAdapter.MarkDirty();
    }

    public void OnSessionKilled(int sessionId)
    {
        _sessionHistory.Remove(sessionId);
        if (TabOf(sessionId) is { } tab) Remove(tab);

        // Its row could still be tapped while the engine was closing it.
        if (ActiveTab?.SessionId == sessionId)
        {
            ActiveTab = null;
            if (_sessionHistory is [.., var latest]) SwitchSession(latest);
        }
        EventPipe.Post(new BrowserEvent(BrowserEventType.OnSessionKilled, sessionId));
    }

    static void LogError(string text) => OvLog.e(Tag, text);

    static void Load(TabInfoStorage storage, string file, BrowserListAdapter adapter)
    {
        if (File.Exists(file)) storage.LoadFromFile(file);
        adapter.SetStorage(storage);
        adapter.MarkDirty();
    }

    TabInfo? TabOf(int sessionId) =>
        sessionId == TabInfo.NoSession ? null : _tabs.FirstOrDefault(tab => tab.SessionId == sessionId);

    /// <param name="place">The entry of the list to replace, or -1 to add one.</param>
    TabInfo OpenNewTab(string? url, SessionDetails details, int place)
    {
        var tab = new TabInfo { Url = string.IsNullOrEmpty(url) ? Platform.Settings.BrowserStartUrl : url };
        OpenTab(tab, details);
        if (place < 0) _tabs.Add(tab);
        else _tabs[place] = tab;
        _tabsListAdapter.MarkDirty();
        return tab;
    }

    void SwitchSession(int sessionId)
    {
        ActiveTab = TabOf(sessionId) ?? ActiveTab;
        _tabsListAdapter.MarkDirty();
        _engine.SetActiveSessionId(sessionId);
        EventPipe.Post(new BrowserEvent(BrowserEventType.SwitchTab));
    }

    void Remove(TabInfo tab)
    {
        _tabs.Remove(tab);
        _privateTabs.Remove(tab);
        _tabsListAdapter.MarkDirty();
    }

    // Walks a copy of the list, since the start tab that replaces the last open one must not be closed in its turn.
    IEnumerator CloseAll()
    {
        foreach (var tab in _tabs.Reverse().ToArray())
        {
            if (!_tabs.Contains(tab)) continue;
            CloseTab(tab);
            if (tab.SessionId != TabInfo.NoSession) yield return SessionEnd(tab.SessionId);
        }
        if (_tabs.Count == 0) OpenUrlInNewTab(null);
        EventPipe.Post(new BrowserEvent(BrowserEventType.CloseAllTabs));
    }

    static Promise SessionEnd(int sessionId)
    {
        var end = new Promise();
        BrowserEventHandler.CreateAndRegister(end.Resolve, sessionId, BrowserEventType.OnSessionKilled);
        return end;
    }
}
