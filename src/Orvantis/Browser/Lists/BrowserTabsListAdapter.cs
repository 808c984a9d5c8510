/*
 * Passes what the user does with the open tabs to the controller and does not change the stored
 * list itself. Both buttons do nothing until that list has been read.
 */
namespace Orvantis.WebBrowser;

public sealed class BrowserTabsListAdapter(BrowserTabsListView view, VRButton openNewTabButton, VRButton closeAllTabsButton)
    : BrowserListAdapter(view)
{
    const int MaxTabs = BrowserListView.Rows;
    const float ToastSeconds = 1.5f;

    int _toastCounter;

    /// <summary>How often the user is told of the limit on tabs, each time the list is shown.</summary>
    public int MaxShowToastCount { get; init; } = 1;

    protected override void OpenEntry(TabInfo entry) => Controller?.OpenTab(entry);

    protected override void CloseEntry(TabInfo entry) => Controller?.CloseTab(entry);

    protected override void Redraw(TabInfoStorage storage) => View.Show(storage, Controller?.ActiveTab);

    protected override void OnCreate()
    {
        base.OnCreate();
        openNewTabButton.OnButtonClick.Bind(OpenNewTab);
        closeAllTabsButton.OnButtonClick.Bind(CloseAllTabs);
    }

    protected override void OnDisable() => _toastCounter = 0;

    void OpenNewTab()
    {
        if (Storage is null) return;
        // At seven tabs a press opens nothing. The counter rises on such presses alone: with a
        // maximum of 1 the first shows the toast and later ones are silent, until OnDisable sets
        // the count back to 0.
        if (Storage.Count < MaxTabs) Controller?.OpenUrlInNewTab(null);
        else if (_toastCounter++ < MaxShowToastCount)
            Toast.ShowText(LocalisationProvider.GetFormatted("browser_maximum_tabs", MaxTabs), ToastSeconds);
    }

    void CloseAllTabs()
    {
        if (Storage is not null) Controller?.CloseAllTabs();
    }
}
