/*
 * Builds two tabs of the home window: Featured, a grid with a filter bar above it, and Feed, a
 * single row of cards. In Featured the VeskPanel2 is the centre: the tabs, search and clear
 * buttons call its methods, and the reaction buttons hold a reference to it. The bar's parts are
 * therefore made in two steps around the panel's construction.
 */
using Orvantis.Catalog;

namespace Orvantis.Scenes;

/// <summary>The two tabs of the home window that the content server fills.</summary>
public static class FeedTabs
{
    const float FilterSize = 44;

    static readonly (string Name, string Icon)[] Reactions =
    [
        ("Love", "favorite"), ("Favorite", "star"), ("Lol", "sentiment_very_satisfied"), ("Wow", "auto_awesome"),
        ("Cute", "pets"), ("Win", "emoji_events"), ("Scary", "mood_bad"), ("Wtf", "help_outline"),
    ];

    public static SceneObject Featured(SceneKit ui, VideoSources sources, SceneObject homeWindow)
    {
        // Gives up the height of the filter bar and two gaps, so that bar and menu fit one above
        // the other in the content area.
        var area = Theme.ContentSize with { Y = Theme.ContentSize.Y - Theme.ButtonHeight - 2 * Theme.Gap };
        var menu = ui.Menu(columns: 3, rows: 3, size => VideoTiles.Catalog(ui, size), area, emptyIcon: "cloud_queue");
        var (field, keyword) = CatalogWindows.KeywordField(ui, 420);
        var clear = ui.IconButton("close", FilterSize, "ClearKeyword");
        // The panel needs this row and the filters need the panel, so the row is created empty and
        // filled once the panel exists.
        var (reactions, searched) = (ui.Row(Theme.Gap), ui.Row(Theme.Gap, field, clear).Hidden());
        var panel = new VeskPanel2(menu.View)
        {
            YoutubeApiBridge = sources.Youtube,
            YoukuApiBridge = sources.Youku,
            FilteredKeywordHolder = searched,
            EmojiHolder = reactions,
            KeywordText = keyword,
            MainWindow = homeWindow,
        };

        reactions.Holding(Filter(ui, panel, "Trending", "trending_up", panel.Trending));
        reactions.Holding([.. Reactions.Select(each => Filter(ui, panel, each.Name, each.Icon))]);
        field.OnClick(panel.OpenSearch);
        clear.OnClick(panel.ClearKeyword);
        // The order must match the tabs below, as the strip reports an index: 0 switches to
        // YouTube, 1 to Youku.
        Action[] switches = [panel.SwitchToYoutube, panel.SwitchToYouku];
        var source = ui.TabStrip([("app_youtube_2d", null), ("app_youku_2d", null)], index => switches[index]());
        var search = ui.IconButton("search", FilterSize, "Search").OnClick(panel.OpenSearch);

        var filters = ui.Bar(area.X, Theme.ButtonHeight, source, ui.Spacer(), reactions, searched, search);
        return SceneObject.Rect("Featured", area.X, Theme.ContentSize.Y)
            .Holding(filters.At(Anchor.Top), menu.At(Anchor.Bottom)).With(panel);
    }

    public static SceneObject Feed(SceneKit ui)
    {
        var menu = ui.Menu(columns: 3, rows: 1, size => VideoTiles.Feed(ui, size), emptyIcon: "cloud_queue");
        return menu.SceneObject.With(new FeedPanel2(menu.View));
    }

    /// <summary>
    /// Lays both faces on one spot and turns one off: with isOn true the plain face is hidden,
    /// otherwise the accent one. The name goes to the scene object and is not passed to the button
    /// component.
    /// </summary>
    static VRReactionButton Filter(SceneKit ui, VeskPanel2 panel, string name, string icon, bool isOn = false)
    {
        var on = ui.Image(ui.AccentFace(icon), FilterSize, FilterSize, FilterSize / 2).SceneObject;
        var off = ui.Image(ui.Face(icon), FilterSize, FilterSize, FilterSize / 2).SceneObject;
        (isOn ? off : on).SetActive(false);
        return ui.Interactive(SceneObject.Rect(name, FilterSize, FilterSize).Holding(on, off), FilterSize / 2)
            .Add(new VRReactionButton(panel, on, off));
    }
}
