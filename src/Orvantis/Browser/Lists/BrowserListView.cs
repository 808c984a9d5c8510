namespace Orvantis.WebBrowser;

/// <summary>A column of rows, which are made once and used again.</summary>
public abstract class BrowserListView(Template<BrowserTabsListItemView> template, SceneObject holder) : Component
{
    /// <summary>The rows that a list has room for.</summary>
    public const int Rows = 7;

    readonly List<BrowserTabsListItemView> _items = [];
    int _shownCount;
    Action<TabInfo>? _open, _close;

    protected IEnumerable<BrowserTabsListItemView> ShownItems => _items.Take(_shownCount);

    /// <summary>The rows that stay in view, empty, when there is nothing to put in them.</summary>
    protected virtual int MinimumRows => 0;

    public void SetOpenCallback(Action<TabInfo> open) => _open = open;

    public void SetCloseCallback(Action<TabInfo> close) => _close = close;

    /// <summary>Refills the rows in place, so that the one under the gaze keeps its focus.</summary>
    public void Show(IEnumerable<TabInfo> entries, TabInfo? selected = null)
    {
        _shownCount = 0;
        foreach (var entry in entries)
        {
            var item = ItemAt(_shownCount++);
            item.Fill(entry, TitleOf(entry), _open, _close);
            item.Selection.Enabled = entry == selected;
        }
        for (var i = 0; i < _items.Count; i++)
        {
            if (i >= _shownCount) _items[i].Empty();
            _items[i].SceneObject.SetActive(i < Math.Max(_shownCount, MinimumRows));
        }
    }

    protected abstract string TitleOf(TabInfo entry);

    protected override void OnCreate()
    {
        for (var i = 0; i < Rows; i++) ItemAt(i).SceneObject.SetActive(false);
    }

    BrowserTabsListItemView ItemAt(int index)
    {
        if (index == _items.Count) _items.Add(template.Instantiate(holder.Transform));
        return _items[index];
    }
}
