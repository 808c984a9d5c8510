namespace Orvantis.Scenes;

/// <summary>The home window's Photos tab, and the windows of photo folders and of one folder's photos.</summary>
public static class PhotoLists
{
    public static SceneObject Tab(SceneKit ui)
    {
        const float PagerWidth = 660;
        var menu = PhotoMenu(ui, ui.Pager(PagerWidth));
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
        var picture = ui.Picture(size.X, size.Y);
        var shade = ui.Plate(Theme.Night.WithAlpha(0), Theme.TileRadius).Sized(size.X, size.Y / 2).At(Anchor.Bottom);
        shade.BottomColor = Theme.Night.WithAlpha(0.92f);
        var title = ui.Label(size.X - 3 * Theme.Gap, size: Theme.SmallText, align: Anchor.Left).At(Anchor.Bottom, 0, 6);
        var tile = ui.Tile("Photo", size, ui.Icon("image", 40, Theme.DisabledText), picture, shade, title);
        return tile.Add(new PhotoGalleryImageItemAdvanced(tile.Add(new VRButton()), picture, title));
    }

    static PhotoGalleryFolderItem FolderTile(SceneKit ui, Vector2 size)
    {
        const float Radius = Theme.TileRadius - 4;
        var side = size.Y - 2 * Theme.Gap;
        var (textLeft, textWidth) = (side + 3 * Theme.Gap, size.X - side - 4 * Theme.Gap);
        var picture = ui.Picture(side, side, radius: Radius);
        var well = ui.Plate(Theme.Well, Radius).Sized(side, side).At(Anchor.Left, Theme.Gap).SceneObject
            .Holding(ui.Icon("folder", 40, Theme.DisabledText), picture);
        var name = ui.Label(textWidth, lines: 2, align: Anchor.BottomLeft, bold: true).At(Anchor.Left, textLeft, 20);
        var count = ui.Label(textWidth, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Left).At(Anchor.Left, textLeft, -14);
        var tile = ui.Tile("PhotoFolder", size, well, name, count);
        return tile.Add(new PhotoGalleryFolderItem(tile.Add(new VRButton()), picture, name, count));
    }
}
