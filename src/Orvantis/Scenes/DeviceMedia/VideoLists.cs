/*
 * Builds a tab and two windows for local videos, all on the three by three grid that Menu sets up
 * with a common empty icon and search text. The tab and the files window show VideoTile items, the
 * folders window FolderTile items. Each public method attaches its own component last, because
 * that takes the finished menu view.
 */
namespace Orvantis.Scenes;

/// <summary>The home window's Videos tab, and the windows of video folders and of one folder's videos.</summary>
public static class VideoLists
{
    public static SceneObject Tab(SceneKit ui)
    {
        var menu = Menu(ui, size => VideoTile(ui, size));
        return menu.SceneObject.With(new LocalVideoPanel(menu.View));
    }

    public static SceneObject FoldersWindow(SceneKit ui)
    {
        var menu = Menu(ui, size => FolderTile(ui, size));
        var window = ui.Window(nameof(LocalVideoFoldersWindow)).Fill(ui.Header(ui.Heading("app_my_videos")), menu);
        return window.With(new LocalVideoFoldersWindow(menu.View, window.BottomBar, window.Tutorial()));
    }

    public static SceneObject FilesWindow(SceneKit ui)
    {
        // The heading is made without a text and handed to the window's component, unlike the
        // fixed title of the folders window.
        var (heading, menu) = (ui.Heading(), Menu(ui, size => VideoTile(ui, size)));
        var window = ui.Window(nameof(LocalVideoFilesWindow)).Fill(ui.Header(heading), menu);
        return window.With(new LocalVideoFilesWindow(menu.View, heading, window.BottomBar));
    }

    static MenuParts<T> Menu<T>(SceneKit ui, Func<Vector2, T> tile) where T : Component
    {
        var menu = ui.Menu(columns: 3, rows: 3, tile, emptyIcon: "video_library");
        menu.LoadingText.Saying("local_videos_searching");
        return menu;
    }

    static LocalVideosFileItem VideoTile(SceneKit ui, Vector2 size)
    {
        var tile = MediaTiles.File(ui, "Video", size, "movie");
        return tile.Root.Add(new LocalVideosFileItem(tile.Root.Add(new VRButton()), tile.Picture, tile.Title, tile.Badge));
    }

    static LocalVideosFolderItem FolderTile(SceneKit ui, Vector2 size)
    {
        var tile = MediaTiles.Folder(ui, "VideoFolder", size);
        return tile.Root.Add(new LocalVideosFolderItem(tile.Root.Add(new VRButton()), tile.Picture, tile.Title, tile.Badge));
    }
}
