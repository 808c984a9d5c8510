/*
 * Builds the catalog windows for YouTube and Youku under one root. Local functions in Build bind a
 * source and a kind to a panel constructor, Videos or Playlists chooses the header and the grid,
 * and Window puts header, tile menu and panel together. The panel is created last, because it
 * takes the menu's view, the bottom bar and the tutorial of the window it is then added to.
 * SearchBar and KeywordField are public, and FeedTabs uses the latter for its own filter.
 */
using Orvantis.Catalog;

namespace Orvantis.Scenes;

/// <summary>The windows of the online catalogs: each is a grid of playlists or a searchable grid of videos.</summary>
public static class CatalogWindows
{
    public static SceneObject Build(SceneKit ui, VideoSources sources)
    {
        // Kinds with playlists appear twice, once for the playlists and once for the videos, and
        // both windows must get the same kind. The two 2D kinds have a video window alone.
        return new SceneObject("Catalogs").Holding(
            YoutubeVideos("YoutubeApps2D", YoutubeAppKind.YoutubeApp),
            YoutubePlaylists("YoutubeAppsPlaylists360", "app_youtube_360", YoutubeAppKind.YoutubeApp360),
            YoutubeVideos("YoutubeAppsVideoList360", YoutubeAppKind.YoutubeApp360),
            YoutubePlaylists("YoutubeAppsPlaylists3D", "app_youtube_3d", YoutubeAppKind.YoutubeApp3D),
            YoutubeVideos("YoutubeAppsVideoList3D", YoutubeAppKind.YoutubeApp3D),
            YoutubePlaylists("YoutubeAppsPlaylistsEditorsChoice", "app_editors_choice", YoutubeAppKind.YoutubeEditorsChoice),
            YoutubeVideos("YoutubeAppsVideoListEditorChoice", YoutubeAppKind.YoutubeEditorsChoice),
            YoukuVideos("YoukuApps2D", YoukuAppKind.YoukuApp),
            YoukuPlaylists("YoukuAppsPlaylists360", "app_youku_360", YoukuAppKind.YoukuApp360),
            YoukuVideos("YoukuAppsVideoList360", YoukuAppKind.YoukuApp360),
            YoukuPlaylists("YoukuAppsPlaylists3D", "app_youku_3d", YoukuAppKind.YoukuApp3D),
            YoukuVideos("YoukuAppsVideoList3D", YoukuAppKind.YoukuApp3D));

        // No title key is passed, unlike for playlists: the heading starts without a text, and the
        // panel gets the header's parts to fill in.
        SceneObject YoutubeVideos(string name, YoutubeAppKind kind) =>
            Videos(ui, name, (view, header) => new YoutubeAppPanel(view, header, sources.Youtube, kind));

        SceneObject YoukuVideos(string name, YoukuAppKind kind) =>
            Videos(ui, name, (view, header) => new YoukuAppPanel(view, header, sources.Youku, kind));

        SceneObject YoutubePlaylists(string name, string titleKey, YoutubeAppKind kind) =>
            Playlists(ui, name, titleKey, view => new YoutubeAppPlaylistsPanel(view, sources.Youtube, kind));

        SceneObject YoukuPlaylists(string name, string titleKey, YoukuAppKind kind) =>
            Playlists(ui, name, titleKey, view => new YoukuAppPlaylistsPanel(view, sources.Youku, kind));
    }

    /// <summary>A header with the title, and with a keyword the title, the keyword and a button that clears it.</summary>
    public static (SceneObject Bar, SearchHeader Parts) SearchBar(SceneKit ui)
    {
        var title = ui.Heading();
        var shortTitle = ui.Label(340, size: Theme.HeadingText, align: Anchor.Left, bold: true);
        var (field, keyword) = KeywordField(ui, 436);
        // Stands in the bar next to the full title but hidden, like the clear button, so the bar
        // starts in its state without a keyword. The title here is limited to 340 to leave the
        // field its 436.
        var filtered = ui.Row(Theme.Gap, shortTitle, field).Hidden();
        var clear = ui.IconButton("close", name: "ClearKeyword").Hidden();
        var search = ui.IconButton("search", name: "Search");
        var bar = ui.Header(title, filtered, clear, search);
        // The last argument lists the buttons that open the search: the magnifier and the keyword
        // field itself.
        return (bar, new(title.SceneObject, title, filtered, shortTitle, keyword, clear, [search, field]));
    }

    /// <summary>Shows the keyword; a click on it edits it.</summary>
    public static (VRButton Field, Label Keyword) KeywordField(SceneKit ui, float width)
    {
        var keyword = ui.Label(width - 40, size: Theme.LargeText, color: Theme.Accent, align: Anchor.Left);
        var plate = ui.Plate(Theme.Tile, Theme.ButtonHeight, "Keyword").Sized(width, Theme.ButtonHeight).SceneObject
            .Holding(keyword);
        // The whole plate is the button, so a click beside the text counts too; the label is
        // returned separately for setting the keyword.
        return (ui.Interactive(plate, Theme.ButtonHeight).Add(new VRButton()), keyword);
    }

    static SceneObject Videos(SceneKit ui, string name, Func<CatalogWindowView, SearchHeader, VideoListWindow> create)
    {
        // Made before the window, because the bar goes into the window while its parts go to the
        // panel, which the lambda below captures.
        var (bar, header) = SearchBar(ui);
        return Window(ui, name, bar, side: 3, view => create(view, header));
    }

    static SceneObject Playlists(SceneKit ui, string name, string titleKey, Func<CatalogWindowView, CatalogWindow> create) =>
        Window(ui, name, ui.Header(ui.Heading(titleKey)), side: 4, create);

    static SceneObject Window(
        SceneKit ui, string name, SceneObject header, int side, Func<CatalogWindowView, CatalogWindow> create)
    {
        // One number serves for columns and rows: 3 gives nine videos to a page, 4 gives sixteen
        // playlists. Both use the same tile.
        var menu = ui.Menu(side, side, size => VideoTiles.Catalog(ui, size), emptyIcon: "cloud_queue");
        var window = ui.Window(name).Fill(header, menu);
        return window.With(create(new(menu.View, window.BottomBar, window.Tutorial())));
    }
}
