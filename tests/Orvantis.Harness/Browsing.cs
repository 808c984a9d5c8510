namespace Orvantis.Harness;

/// <summary>Uses the home window and the online lists by gaze.</summary>
public static class Browsing
{
    extension(HubDriver hub)
    {
        /// <summary>Taps a tab or an entry of the home window, on whichever page of the grid it is.</summary>
        public void OpenEntry(string title)
        {
            var grid = hub.Find<AppMenu>();
            hub.Until(() => grid.State == AppMenu.States.Ready);
            if (!hub.Texts.Contains(title)) hub.Tap(grid.CurrentPage == 0 ? "NextPage" : "PreviousPage");
            hub.Tap(title);
        }

        /// <summary>Types a new keyword for the list on show.</summary>
        public void SearchFor(string keyword)
        {
            hub.Tap("Search");
            if (hub.TypedText != "") hub.ClearText();
            hub.Type(keyword);
            hub.Submit();
        }
    }
}
