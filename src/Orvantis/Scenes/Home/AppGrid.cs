/*
 * Defines the entries of the home grid and builds the paged menu for them. Entries is filled once,
 * through Entry, which turns an icon name and two colours into the look of a button. Build gives
 * the list it receives to AppMenu together with the menu's view, and the menu makes its buttons
 * with Tile.
 */
namespace Orvantis.Scenes;

/// <summary>The home window's grid of entries.</summary>
public static class AppGrid
{
    public static IReadOnlyList<AppSetting> Entries { get; } =
    [
        Entry(AppKind.Browser, "app_browser", "language", 0x4DB5FF, 0x2F6BE8),
        Entry(AppKind.MyVideos, "app_my_videos", "movie", 0xA98BFF, 0x6B4FE0),
        Entry(AppKind.MyVRApplications, "app_my_vr_applications", "apps", 0x3FD6B0, 0x17978A),
        Entry(AppKind.Youtube2D, "app_youtube_2d", "smart_display", 0xFF7468, 0xD63648),
        Entry(AppKind.Youtube360, "app_youtube_360", "panorama_photosphere", 0xFF7468, 0xD63648),
        Entry(AppKind.Youtube3D, "app_youtube_3d", "view_in_ar", 0xFF7468, 0xD63648),
        Entry(AppKind.EditorsChoice, "app_editors_choice", "star", 0xFFC24D, 0xE8862A),
        Entry(AppKind.Youku2D, "app_youku_2d", "smart_display", 0x46CFEA, 0x1B8CC4),
        Entry(AppKind.Youku360, "app_youku_360", "panorama_photosphere", 0x46CFEA, 0x1B8CC4),
        Entry(AppKind.Youku3D, "app_youku_3d", "view_in_ar", 0x46CFEA, 0x1B8CC4),
        Entry(AppKind.ZelmApp, "app_zelm", "groups", 0xFF85C0, 0xC9479A),
    ];

    public static SceneObject Build(SceneKit ui, IReadOnlyList<AppSetting> entries)
    {
        // Rows of this height leave the resting gaze between two of them, where it opens nothing by itself.
        var menu = ui.Menu(columns: 3, rows: 3, size => Tile(ui, size), Theme.ContentSize with { Y = 426 });
        // Menu has already put the pager on its bottom edge; this lowers it by two gaps, below the
        // menu's own rectangle. A page has nine cells, so showing all eleven entries takes two.
        menu.View.Pages.At(Anchor.Bottom, 0, -2 * Theme.Gap);
        return menu.At(Anchor.Top).SceneObject.With(new AppMenu(menu.View, entries));
    }

    static AppSetting Entry(AppKind kind, string key, string icon, uint top, uint bottom) =>
        new(kind, key, new() { Icon = icon, IconScale = 0.56f, Plate = Color.Hex(top), PlateBottom = Color.Hex(bottom) });

    static AppButton Tile(SceneKit ui, Vector2 size)
    {
        var icon = ui.Image(null, 72, 72, radius: 20).At(Anchor.Left, 24);
        // The icon ends at 24 + 72 = 96, so the title begins 18 units after it; the width of
        // size.X - 124 leaves 10 units free on the right.
        var title = ui.Label(size.X - 124, lines: 2, size: 20, align: Anchor.Left, bold: true).At(Anchor.Left, 114);
        return ui.Tile("App", size, icon, title).Add(new AppButton(icon, title));
    }
}
