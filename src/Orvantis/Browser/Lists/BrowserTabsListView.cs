namespace Orvantis.WebBrowser;

public sealed class BrowserTabsListView(Template<BrowserTabsListItemView> template, SceneObject holder)
    : BrowserListView(template, holder)
{
    protected override int MinimumRows => 1;

    /// <summary>Closes the first tab that shows exactly this address, if any does, and acts once its session has ended.</summary>
    public void TryCloseTabWithUrl(string url, Action onClose)
    {
        if (ShownItems.FirstOrDefault(item => item.TabInformation?.Url == url) is not { TabInformation: { } tab } found) return;
        BrowserEventHandler.CreateAndRegister(onClose, tab.SessionId, BrowserEventType.OnSessionKilled);
        found.CloseButton.Click();
    }

    /// <summary>Empties the tab's row until the next redraw.</summary>
    public void RemoveTab(TabInfo tab) =>
        ShownItems.LastOrDefault(item => item.TabInformation?.SessionId == tab.SessionId)?.Empty();

    protected override string TitleOf(TabInfo entry) => entry.Title;
}
