namespace Orvantis.WebBrowser;

/// <summary>Keeps a list view in step with a stored list, redrawing it at most once a frame.</summary>
public abstract class BrowserListAdapter(BrowserListView view) : Component
{
    // The thread that reads the files sets both.
    volatile TabInfoStorage? _storage;
    volatile bool _isDirty;

    /// <summary>Null until the list has been read.</summary>
    protected TabInfoStorage? Storage => _storage;

    protected BrowserTabsController? Controller { get; private set; }

    protected BrowserListView View => view;

    public void MarkDirty() => _isDirty = true;

    public void SetStorage(TabInfoStorage storage) => _storage = storage;

    public void SetController(BrowserTabsController controller) => Controller = controller;

    protected abstract void OpenEntry(TabInfo entry);

    protected abstract void CloseEntry(TabInfo entry);

    protected abstract void Redraw(TabInfoStorage storage);

    protected override void OnCreate()
    {
        view.SetOpenCallback(OpenEntry);
        view.SetCloseCallback(CloseEntry);
    }

    protected override void OnUpdate()
    {
        if (!_isDirty || _storage is not { } storage) return;
        _isDirty = false;
        Redraw(storage);
    }
}
