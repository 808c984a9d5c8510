/*
 * Puts the time of the visit before each history title, with the date unless that was today,
 * whatever the device's culture.
 */
using System.Globalization;

namespace Orvantis.WebBrowser;

public sealed class BrowserHistoryListView(Template<BrowserTabsListItemView> template, SceneObject holder)
    : BrowserListView(template, holder)
{
    protected override string TitleOf(TabInfo entry)
    {
        var format = entry.TimeVisited.Date == DateTime.Today ? "HH:mm" : "yyyy/MM/dd HH:mm";
        return $"{entry.TimeVisited.ToString(format, CultureInfo.InvariantCulture)} - {entry.Title}";
    }
}
