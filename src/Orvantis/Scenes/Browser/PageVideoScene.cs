/*
 * Builds the parts that take a video out of its page: the question whether to do so, a pair of
 * screens for the two eyes, and the control panel. BrowserWindow places the dialog and the view in
 * its window, while the screens form a tree of their own. View fills the control panel through its
 * local helpers and calls Mode twice, for the picture's shape and for its stereo layout. Dialog,
 * screens, controls and popups start hidden, and the components created with them get the
 * references to show them.
 */
using Orvantis.Player;
using Orvantis.WebBrowser;

namespace Orvantis.Scenes;

/// <summary>What shows a page's video outside its page: the question, the screens and their controls.</summary>
static class PageVideoScene
{
    const float Width = 720, Height = 116, Inner = Width - 4 * Theme.Gap;

    /// <summary>
    /// The order here is the order of the tiles in the popup. Modes must be distinct, because Mode
    /// also makes a dictionary of them, which throws on a duplicate key.
    /// </summary>
    static readonly (ViewMode Mode, string Icon, string Key)[] ViewModes =
    [
        (ViewMode.Quad, "crop_16_9", "videoplayer_flat"),
        (ViewMode.Cinerama, "panorama_horizontal", "videoplayer_curved"),
        (ViewMode.Spherical180, "panorama_wide_angle", "videoplayer_180"),
        (ViewMode.Spherical270, "vrpano", "videoplayer_270"),
        (ViewMode.Spherical360, "panorama_photosphere", "videoplayer_360"),
        (ViewMode.Cubical360, "view_in_ar", "browser_view_cube"),
    ];

    static readonly (StereoVideoType Mode, string Icon, string Key)[] StereoModes =
    [
        (StereoVideoType.Mono, "crop_square", "videoplayer_mono"),
        (StereoVideoType.HorizontalStereo, "flip", "videoplayer_side_by_side"),
        (StereoVideoType.VerticalStereo, "splitscreen", "videoplayer_top_bottom"),
    ];

    /// <summary>The screens stand still around the user, so they belong outside the window.</summary>
    public static SceneObject Screens(SceneKit ui)
    {
        var (left, right) = (EyeScreens.Build(ui, Eyes.Left), EyeScreens.Build(ui, Eyes.Right));
        var holder = new SceneObject("Screens").Holding(left, right).Hidden();
        // The controller is on the outer object, which stays active while the holder beneath it is
        // hidden.
        return new SceneObject("PageVideoScreens").Holding(holder).With(new GeckoEyeSpheresController(
            holder, [left.Eye, right.Eye], [left.CineramaHolder, right.CineramaHolder, left.QuadHolder, right.QuadHolder]));
    }

    public static (SceneObject Panel, BrowserTextureAttachmentDialog Dialog) AttachmentDialog(SceneKit ui)
    {
        var keep = ui.TextButton("browser_video_in_page", "web");
        var external = ui.TextButton("browser_video_in_vr", "vrpano", isPrimary: true);
        var panel = ui.Panel(600, 260, Theme.Modal).Raised(8).Hidden().Holding(
            ui.Icon("ondemand_video", 48, Theme.Accent).At(0, 74),
            ui.Label(540, lines: 2, size: Theme.LargeText).Saying("browser_video_question").At(0, 8),
            ui.Row(2 * Theme.Gap, keep, external).At(0, -74));
        // The dialog is returned apart from its panel, and the caller must put both into the
        // scene: the panel is only what the dialog fades, and it starts hidden and transparent.
        return (panel, new(panel.Add(new CanvasGroup { Alpha = 0 }), keep, external));
    }

    /// <param name="pagePanels">Hidden while the video is on the screens.</param>
    public static BrowserVideoTextureViewComponent View(SceneKit ui, SceneObject backButtonPanel, params SceneObject[] pagePanels)
    {
        var panel = ui.Panel(Width, Height).At(0, -196);
        var hideButton = SceneObject.Rect("HideButton").At(0, -410);
        // Mute and unmute share one place, as do play and pause, so one of each pair is meant to
        // show at a time. The two mode buttons start with an empty face, since their icon depends
        // on the mode in use.
        var controls = new VideoTextureViewControls
        {
            ScreenHolder = SceneObject.Rect("ScreenControls").Holding(panel, hideButton).Hidden(),
            PagePanels = pagePanels,
            ControlsPanel = panel,
            BackButtonPanel = backButtonPanel,
            HideButtonPanel = hideButton.Transform,
            ProgressBar = Put(ui.Slider("Seek", Inner).At(Anchor.Top, 0, -Theme.Gap)),
            MuteButton = Button(ui.Face("volume_up"), "Mute", -5.5f),
            UnmuteButton = Button(ui.Face("volume_off", Theme.Accent), "Unmute", -5.5f),
            VolumeDownButton = Button(ui.Face("remove"), "VolumeDown", -4.5f),
            VolumeUpButton = Button(ui.Face("add"), "VolumeUp", -3.5f),
            PlayButton = Button(ui.AccentFace("play_arrow"), "Play", 0),
            PauseButton = Button(ui.AccentFace("pause"), "Pause", 0),
            ZoomOutButton = Button(ui.Face("zoom_out"), "ZoomOut", 2.5f),
            ZoomInButton = Button(ui.Face("zoom_in"), "ZoomIn", 3.5f),
            ViewMode = Mode(ui, panel, Button(new(), "ViewMode", 4.5f), ViewModes, columns: 2),
            StereoMode = Mode(ui, panel, Button(new(), "StereoMode", 5.5f), StereoModes, columns: 1),
        };
        return SceneObject.Rect("PageVideo").Holding(controls.ScreenHolder)
            .Add(new BrowserVideoTextureViewComponent(controls, EyeScreens.Material()));

        // Returns the widget it has just put on the panel, so the initializer above can place a
        // control and keep it in one expression.
        T Put<T>(T widget) where T : ISceneNode
        {
            panel.Holding(widget);
            return widget;
        }

        // Places are counted in button widths plus a gap from the panel's middle, so neighbours
        // differ by 1 and negative places lie to the left.
        VRButton Button(Sprite face, string name, float place) =>
            Put(ui.RoundFace(face, name: name).At(place * (Theme.ButtonHeight + Theme.Gap), -22).SceneObject.Add(new VRButton()));
    }

    static ModeControl<TMode> Mode<TMode>(
        SceneKit ui, SceneObject controls, VRButton button, (TMode Mode, string Icon, string Key)[] modes, int columns)
        where TMode : struct, Enum
    {
        const float Spacing = 4;
        var cell = new Vector2(columns > 1 ? 184 : 232, 44);
        var choices = Array.ConvertAll(modes, mode => (mode.Mode, Button: ui.Tile(mode.Key, cell,
            ui.Icon(mode.Icon).At(Anchor.Left, 12),
            ui.Label(cell.X - 56, align: Anchor.Left).Saying(mode.Key).At(Anchor.Left, 48)).Add(new VRButton())));
        // The last gap is taken off in both directions. Six view modes in two columns give 2 * 188
        // - 4 = 372 by 3 * 48 - 4 = 140. The row count is a whole-number division, so the number
        // of modes must be a multiple of the columns.
        var size = new Vector2(columns, modes.Length / columns) * (cell + new Vector2(Spacing)) - new Vector2(Spacing);
        var grid = SceneObject.Rect("Modes", size.X, size.Y).With(new GridLayout(columns, cell, new(Spacing)))
            .Holding([.. choices.Select(choice => choice.Button)]);
        var list = ui.Panel(size.X + 2 * Theme.Gap, size.Y + 2 * Theme.Gap, Theme.Modal, 20).At(Anchor.Top).Holding(grid);

        // It reaches down over its button, where the gaze is when it opens.
        var reach = list.RectTransform.Height + Theme.Gap + Height;
        // This offset puts the popup's lower edge at -Height / 2 = -58, the lower edge of the
        // controls, and leaves the list one gap above them. The popup is set back by 1 so that its
        // collider lies behind the buttons, and the list is raised by 1 to be level with them
        // again. The button must already be in place, as its X is read here.
        var popup = SceneObject.Rect("Popup", list.RectTransform.Width, reach).Holding(list.Raised(1))
            .At(button.Transform.LocalPosition.X, (reach - Height) / 2).Raised(-1).Hidden().With(new QuadCollider());
        controls.Holding(popup);
        var fader = popup.Add(new SimpleConditionPopup(popup.Add(new CanvasGroup { Alpha = 0 })) { FadeTime = 0.15f });
        // The faces are made once for each mode, so a change of mode only has to swap the sprite
        // of the button's image.
        return new(button, button.SceneObject.Get<Image>()!, modes.ToDictionary(mode => mode.Mode, mode => ui.Face(mode.Icon)),
            new(fader, popup.Add(new FocusableElement2()), choices));
    }
}
