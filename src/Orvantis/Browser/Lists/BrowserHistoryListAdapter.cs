/*
 * Fills the history rows from a storage that keeps its newest entry last. Turning a page, removing
 * an entry and clearing the list change the state and mark the list dirty. The redraw that follows
 * in an update brings the page number into range and sets the arrows and the notice.
 */
namespace Orvantis.WebBrowser;

/// <summary>The visited pages, newest first, a page of them at a time.</summary>
public sealed class BrowserHistoryListAdapter(BrowserHistoryListView view) : BrowserListAdapter(view)
{
    const int PerPage = BrowserListView.Rows;

    int _currentPage;

    public required VRButton ClearAllHistory { private get; init; }

    public required ConditionalButton PrivateBrowsingButton { private get; init; }

    public required VRButton LeftButton { private get; init; }

    public required VRButton RightButton { private get; init; }

    public required SceneObject EmptyNotice { private get; init; }

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    public void SetPrivateBrowsing(bool value)
    {
        PrivateBrowsingButton.Condition = value;
        Controller?.SetPrivateBrowsing(value);
    }

    protected override void OpenEntry(TabInfo entry) => Controller?.OpenUrl(entry.Url);

    protected override void CloseEntry(TabInfo entry)
    {
        Storage?.Remove(entry);
        MarkDirty();
    }

    protected override void Redraw(TabInfoStorage storage)
    {
        // Pages count from 0: 14 entries give 13 / 7 = 1, 15 give 2, and an empty list still has
        // page 0.
        var lastPage = Math.Max(0, storage.Count - 1) / PerPage;
        // Turn checks no limits and removals can shorten the list, so the page number is corrected
        // here.
        _currentPage = Math.Clamp(_currentPage, 0, lastPage);
        // One past the newest entry of this page. With 15 entries, page 0 shows 14 down to 8, and
        // page 2 has end 1 and shows entry 0 alone.
        var end = storage.Count - _currentPage * PerPage;
        View.Show(Enumerable.Range(1, Math.Min(PerPage, end)).Select(age => storage[end - age]));
        LeftButton.SceneObject.SetActive(_currentPage > 0);
        RightButton.SceneObject.SetActive(_currentPage < lastPage);
        EmptyNotice.SetActive(storage.Count == 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearAllHistory.OnButtonClick.Bind(ClearAll);
        PrivateBrowsingButton.SetFalseClick.Bind(() => SetPrivateBrowsing(true));
        PrivateBrowsingButton.SetTrueClick.Bind(() => SetPrivateBrowsing(false));
        LeftButton.OnButtonClick.Bind(PrevPage);
        RightButton.OnButtonClick.Bind(NextPage);
    }

    void Turn(int pages)
    {
        _currentPage += pages;
        MarkDirty();
    }

    void ClearAll()
    {
        // Before the list has been read, the controller's history is left alone too.
        if (Storage is null) return;
        Storage.Clear();
        Controller?.PurgeHistory();
        MarkDirty();
    }
}
