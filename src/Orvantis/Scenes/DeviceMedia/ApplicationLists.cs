/*
 * Builds two windows of the same layout, each a paged grid of four by two tiles under a heading,
 * and puts them under one object. Build calls its local function Window for each; that makes the
 * menu, then the frame, and last the component that drives both. Tile makes the menu's items,
 * which share one fallback texture across the two windows.
 */
namespace Orvantis.Scenes;

/// <summary>The windows of the user's VR applications and of all installed ones.</summary>
public static class ApplicationLists
{
    const int IconSide = 96;

    public static SceneObject Build(SceneKit ui)
    {
        var fallbackIcon = new Texture(IconPicture.Draw("widgets", 2 * IconSide, 0.55f, Theme.MutedText, Theme.Track));
        return new SceneObject("Applications").Holding(
            Window("app_my_vr_applications", (menu, bar) => new ExternalVRApplicationsWindow(menu, bar)),
            Window("apps_add_title", (menu, bar) => new ExternalApplicationsWindow(menu, bar)));

        // T is inferred from what create returns, and its type name becomes the window's name. The
        // frame must exist before create runs, which is given its bottom bar.
        SceneObject Window<T>(string titleKey, Func<MenuView<AppItemView>, Transform, T> create) where T : ApplicationsWindow
        {
            var menu = ui.Menu(columns: 4, rows: 2, size => Tile(ui, size, fallbackIcon), emptyIcon: "apps");
            menu.LoadingText.Saying("apps_searching");
            var window = ui.Window(typeof(T).Name).Fill(ui.Header(ui.Heading(titleKey)), menu);
            return window.With(create(menu.View, window.BottomBar));
        }
    }

    static AppItemView Tile(SceneKit ui, Vector2 size, Texture fallbackIcon)
    {
        var icon = ui.Picture(IconSide, IconSide, PictureFit.Contain).At(Anchor.Top, 0, -28);
        var title = ui.Label(size.X - 3 * Theme.Gap, lines: 2).At(Anchor.Bottom, 0, 14);
        var mark = ui.Image(null, 32, 32, radius: 16).At(Anchor.TopRight, -10, -10).Hidden();
        return ui.Tile("Application", size, icon, title, mark).Add(new AppItemView(title, icon, mark)
        {
            AddedSprite = ui.AccentFace("check"),
            NotAddedSprite = ui.Face("add", plate: Theme.Track),
            FallbackIcon = fallbackIcon,
        });
    }
}
