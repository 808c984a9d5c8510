/*
 * Assembles the browser window and hands its pieces to one BrowserComponent, which runs them.
 * Build makes the page and the toolbar, then the side lists, the video question and the video
 * view, and lastly the component that refers to them. The page input comes after that, because it
 * needs the finished component. The gaze areas and the video view are shared: they are placed in
 * the scene here and also passed to the component.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Scenes;

/// <summary>
/// The browser: the page at its own size in the middle of the view, with the tabs and the history at its sides.
/// </summary>
public static class BrowserWindow
{
    /// <summary>
    /// The page is centred on 0 and the panel is lifted by 43 to make room above it for title and
    /// tools. It reaches from 43 - 307 = -264 up to 43 + 307 = 350, so the title at 332 is inside
    /// and the bar at -298 hangs below.
    /// </summary>
    const float PanelWidth = Browser.Width + 2 * Theme.Gap, PanelHeight = 614, PanelLift = 43;
    const float ToolHeight = 44, BarDrop = -298;

    public static SceneObject Build(SceneKit ui)
    {
        var window = ui.Window("BrowserWindow");
        window.BottomBar.SceneObject.At(0, BarDrop);
        var (page, toolbar) = (Page(ui), Toolbar(ui));
        var tabs = BrowserLists.Tabs(ui);
        var history = BrowserLists.History(ui);

        var tools = ui.Bar(
            Browser.Width,
            ToolHeight,
            toolbar.BackButton,
            toolbar.ForwardButton,
            toolbar.UrlButton,
            toolbar.BrightnessDownButton,
            toolbar.BrightnessUpButton);
        // Fills the page's place with a dark plate and a spinner for as long as the image has no
        // texture.
        var blank = ui.Plate(Theme.Night, Theme.Gap).Sized(Browser.Width, Browser.Height).SceneObject
            .Holding(ui.Spinner().Also(new ShownUntilPicture(page.Image)));
        // The strip is placed by its centre, so half its width is added to the panel's left edge:
        // for a panel 1000 wide and a strip of 200, -500 + 100 = -400.
        var central = SceneObject.Rect("CentralPanel").Holding(
            ui.Panel(PanelWidth, PanelHeight, radius: 2 * Theme.Gap).At(0, PanelLift),
            toolbar.Title.At(0, 332), tools.At(0, 292),
            blank, page.Image, page.Progress, page.LoadingPlane, page.FailurePlane,
            BookmarksStrip.Build(ui).At(-PanelWidth / 2 + BookmarksStrip.Size.X / 2, BarDrop - 4));
        var (dialogPanel, dialog) = PageVideoScene.AttachmentDialog(ui);
        // Each area is used twice: Beside puts it on the collider around a list, and the component
        // receives the same pair, left first.
        GazeArea[] sideLists = [new(), new()];
        var sides = SceneObject.Rect("SidePanels").Holding(
            Beside(ui, tabs.Adapter.SceneObject, sideLists[0], -1, "tab", "browser_tabs"),
            Beside(ui, history.SceneObject, sideLists[1], 1, "history", "browser_history"));
        // Needs the centre and the sides to exist already, since it hides them while the video is
        // on the screens.
        var video = PageVideoScene.View(ui, window.BottomBar.SceneObject, central, sides);
        window.Body.Holding(central, sides, video, dialogPanel);

        var browser = new BrowserComponent(page, toolbar)
        {
            TabsListView = tabs.View,
            TabsListAdapter = tabs.Adapter,
            HistoryListAdapter = history,
            SideLists = sideLists,
            BottomPanelTransform = window.BottomBar,
            TutorialView = window.Tutorial(),
            VideoView = video,
            AttachmentDialog = dialog,
        };
        // The collider has the page image as its object, so pointing is taken on the page and not
        // on the panel around it.
        page.Image.SceneObject.With(new QuadCollider(), new BrowserInputInteraction(browser));
        return window.With(browser, dialog);
    }

    static BrowserPage Page(SceneKit ui)
    {
        var image = ui.Picture(Browser.Width, Browser.Height, PictureFit.Stretch, Theme.Gap);
        (image.SceneObject.Name, image.UvRect, image.Material) = ("Page", new(Vector2.UnitY, Vector2.UnitX), new("WebPage"));
        // Property name and first value both come from BrowserComponent, so the material starts at
        // the brightness from which the component counts.
        image.Material.SetFloat(BrowserComponent.BrightnessProperty, BrowserComponent.InitialBrightness);

        var progress = ui.Plate(Theme.Accent.WithAlpha(0), 2, "Progress").Sized(0, 4)
            .At(-Browser.Width / 2, Browser.Height / 2 + 6);
        // The bar starts with no width at the page's left edge. A pivot on the left makes it grow
        // to the right; from the middle it would spread both ways.
        progress.RectTransform.Pivot = Anchor.Left;
        var failure = ui.Paragraph(640, Theme.LargeText, Theme.MutedText);
        // The failure label is passed twice, inside its cover and by itself, so that its text can
        // be set without searching the cover.
        return new(image, progress,
            Cover(ui.Spinner(), ui.Label(640, color: Theme.MutedText).Saying("loading")),
            Cover(ui.Icon("error_outline", 56, Theme.Accent), failure),
            failure);

        SceneObject Cover(ISceneNode sign, Label text) =>
            ui.Panel(Browser.Width, Browser.Height, Theme.Night, Theme.Gap).Raised(3)
                .Holding(ui.Column(2 * Theme.Gap, sign, text)).Hidden();
    }

    static BrowserToolbar Toolbar(SceneKit ui)
    {
        // Five items share the bar: the address and four buttons of 44. Taking off four buttons
        // and four gaps leaves the address the rest of the page's width.
        const float AddressWidth = Browser.Width - 4 * (ToolHeight + Theme.Gap);
        // Starts at 48, past the search icon, and is 68 narrower than the field, which leaves 20
        // free at the right end.
        var url = ui.Label(AddressWidth - 68, align: Anchor.Left).At(Anchor.Left, 48);
        url.MinFontSize = url.FontSize;
        var address = ui.Plate(Theme.Tile, ToolHeight, "AddressBar").Sized(AddressWidth, ToolHeight).SceneObject
            .Holding(ui.Icon("search", 22, Theme.MutedText).At(Anchor.Left, 2 * Theme.Gap), url);
        return new(
            ui.Label(Browser.Width - 4 * Theme.Gap, size: Theme.SmallText, bold: true),
            url,
            ui.Interactive(address, ToolHeight).Add(new VRButton()),
            ui.DimmableButton("chevron_left", ToolHeight, "PageBack"),
            ui.DimmableButton("chevron_right", ToolHeight, "PageForward"),
            ui.DimmableButton("brightness_2", ToolHeight, "Darker"),
            ui.DimmableButton("wb_sunny", ToolHeight, "Brighter"));
    }

    /// <summary>Stands a list just outside the resting view, facing the user, with a sign that points the way to it.</summary>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    static SceneObject Beside(SceneKit ui, SceneObject list, GazeArea area, int side, string icon, string key)
    {
        const float Scale = 1.25f, SignWidth = 104, WayIn = 160;
        var width = list.RectTransform.Width;
        var sign = ui.Plate(Theme.Panel, Theme.TileRadius, "Sign").Sized(SignWidth, 80)
            .At(side * (PanelWidth / 2 + Theme.Gap + SignWidth / 2), 0).SceneObject.Holding(
                ui.Icon(icon, 26, Theme.MutedText).At(0, 14),
                ui.Icon(side < 0 ? "chevron_left" : "chevron_right", 22, Theme.Accent).At(side * 30, 14),
                ui.Label(SignWidth - Theme.Gap, size: Theme.SmallText, color: Theme.MutedText).Saying(key).At(0, -20));
        // Wider than the list by 160 at each side and higher by 80 above and below, so the gaze
        // meets the area before it gets to the list.
        var reach = SceneObject.Rect("Reach", width + 2 * WayIn, list.RectTransform.Height + WayIn)
            .With(new QuadCollider(), area);
        // The list turns about its inner edge: its centre is half a width out, so a list 400 wide
        // spans 0 to 400 from the hinge, or 0 to 500 after scaling. Multiplying by side mirrors
        // position and angle.
        var hinge = SceneObject.Rect("Hinge").Posed(new(side * 650, 0, 0), new(0, side * 62, 0)).Scaled(Scale)
            .Holding(reach.Holding(list).At(side * width / 2, 0));
        return SceneObject.Rect("Side").Holding(sign, hinge);
    }

    sealed class ShownUntilPicture(RawImage picture) : Component
    {
        protected override void OnUpdate() => SceneObject.SetActive(picture.Texture is null);
    }
}
