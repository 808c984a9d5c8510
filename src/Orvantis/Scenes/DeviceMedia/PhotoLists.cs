/*
 * Assembles three views over paged grids of three by three tiles: the tab and the images window
 * show photos through PhotoMenu, the folders window shows folders. Each is built menu first, and
 * the menu's view then goes to the component that runs it. Windows also creates the gallery with
 * its executor, and passes the gallery to the folders window alone.
 */
namespace Orvantis.Scenes;

/// <summary>The home window's Photos tab, and the windows of photo folders and of one folder's photos.</summary>
public static class PhotoLists
{
    public static SceneObject Tab(SceneKit ui)
    {
        const float PagerWidth = 660;
        var menu = PhotoMenu(ui, ui.Pager(PagerWidth));
        // Menu pins the pager it is given to the middle of the bottom edge, so the move to the
        // corner has to come afterwards. The width of 660 leaves the left end of that strip to the
        // folders button.
        menu.View.Pages.At(Anchor.BottomRight);
        var panel = new LocalPhotoPanel(menu.View);
        return menu.SceneObject.With(panel)
            .Holding(ui.TextButton("photos_folders", "folder").At(Anchor.BottomLeft, 0, -2).OnClick(panel.OpenFolders));
    }

    public static SceneObject Windows(SceneKit ui)
    {
        // The gallery stands outside its window, so that it goes on loading when the window is closed.
        var root = new SceneObject("PhotoGallery");
        var gallery = root.Add(new LocalImageGallery(root.Add(new ThreadedExecutor())));
        return root.Holding(FoldersWindow(ui, gallery), ImagesWindow(ui));
    }

    static SceneObject FoldersWindow(SceneKit ui, LocalImageGallery gallery)
    {
        var menu = ui.Menu(columns: 3, rows: 3, size => FolderTile(ui, size), emptyIcon: "photo_library");
        menu.LoadingText.Saying("photos_searching");
        var window = ui.Window(nameof(PhotoGalleryFoldersWindow)).Fill(ui.Header(ui.Heading("photos_folders_title")), menu);
        return window.With(new PhotoGalleryFoldersWindow(menu.View, gallery, window.BottomBar, window.Tutorial()));
    }

    static SceneObject ImagesWindow(SceneKit ui)
    {
        var (heading, menu) = (ui.Heading(), PhotoMenu(ui));
        var window = ui.Window(nameof(PhotoGalleryImagesWindow)).Fill(ui.Header(heading), menu);
        return window.With(new PhotoGalleryImagesWindow(menu.View, heading, window.BottomBar, window.Tutorial()));
    }

    static MenuParts<PhotoGalleryImageItemAdvanced> PhotoMenu(SceneKit ui, BaseVRPages? pager = null)
    {
        var menu = ui.Menu(columns: 3, rows: 3, size => PhotoTile(ui, size), emptyIcon: "photo_library", pager: pager);
        menu.LoadingText.Saying("photos_searching");
        return menu;
    }

    static PhotoGalleryImageItemAdvanced PhotoTile(SceneKit ui, Vector2 size)
    {
        var tile = MediaTiles.File(ui, "Photo", size, "image");
        // The button goes onto the root first because the item takes it as an argument. The tile's
        // badge is not passed on, so it stays empty and unseen.
        return tile.Root.Add(new PhotoGalleryImageItemAdvanced(tile.Root.Add(new VRButton()), tile.Picture, tile.Title));
    }

    static PhotoGalleryFolderItem FolderTile(SceneKit ui, Vector2 size)
    {
        var tile = MediaTiles.Folder(ui, "PhotoFolder", size);
        return tile.Root.Add(new PhotoGalleryFolderItem(tile.Root.Add(new VRButton()), tile.Picture, tile.Title, tile.Badge));
    }
}
