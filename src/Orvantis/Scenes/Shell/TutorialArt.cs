/*
 * Composes each illustration from a few small shapes placed on a common Stage. Positions count
 * from the centre of that stage, which is 672 by 296, so x runs to 336 and y to 148 either way.
 * Later parts lie over earlier ones, so the order of arguments matters. TutorialScene calls Look
 * and Controller directly and reaches the other pictures through For.
 */
namespace Orvantis.Scenes;

/// <summary>The tutorials' illustrations, drawn from the same shapes as the windows they explain.</summary>
public static class TutorialArt
{
    static readonly Color Faint = Color.White.WithAlpha(0.12f), Card = Color.Hex(0x2F3A55);

    /// <summary>
    /// The last arm takes every type not named above, so a new TutorialType compiles without a
    /// picture of its own and shows the mode one.
    /// </summary>
    public static SceneObject For(SceneKit ui, TutorialType type) => type switch
    {
        TutorialType.Click => Click(ui),
        TutorialType.Navigate => Navigate(ui),
        TutorialType.LockVideo => LockVideo(ui),
        TutorialType.ControlPlayer => ControlPlayer(ui),
        TutorialType.Search => Search(ui),
        TutorialType.Keyboard => Keyboard(ui),
        TutorialType.Spherical => Spherical(ui),
        _ => SwitchMode(ui),
    };

    /// <summary>
    /// The arrows stand around the mouse at x -190. Dwell 0 leaves the reticle's ring empty, as
    /// nothing is being clicked.
    /// </summary>
    public static SceneObject Look(SceneKit ui) => Stage(ui,
        ui.Icon("mouse", 72).At(-190, 0),
        Arrow(ui, "left", -190 - 62, 0), Arrow(ui, "right", -190 + 62, 0),
        Arrow(ui, "up", -190, 66), Arrow(ui, "down", -190, -66),
        Screen(ui, 280, 158).At(110, 0), Reticle(ui, 0, 1.5f).At(110, 0));

    /// <summary>
    /// The line runs from -150, beside the controller, to 110, inside the target; the target comes
    /// later and covers its end.
    /// </summary>
    public static SceneObject Controller(SceneKit ui) => Stage(ui,
        ui.Icon("settings_remote", 72).At(-190, 0), ui.Plate(Theme.Accent, 1).Sized(260, 2).At(-20, 0), Target(ui).At(150, 0));

    /// <summary>
    /// The target spans -245 to -55, so the reticle at -110 rests on it, with the ring 0.7 full to
    /// show a click under way.
    /// </summary>
    static SceneObject Click(SceneKit ui) => Stage(ui,
        Target(ui).At(-150, 0), Reticle(ui, 0.7f, 1.6f).At(-110, 0),
        Round(ui, "mouse", 64).At(96, 0), Round(ui, "space_bar", 64).At(196, 0), ui.Plate(Faint, 1).Sized(2, 120).At(10, 0));

    static SceneObject Navigate(SceneKit ui) => Stage(ui,
        ui.Row(12, Box(ui, 96, 84), Box(ui, 96, 84), Box(ui, 96, 84)).At(0, 46),
        Round(ui, "chevron_left").At(-204, 46), Round(ui, "chevron_right", isLit: true).At(204, 46),
        ui.Row(12, ui.Disc(Theme.Accent, 9), ui.Disc(Faint, 9), ui.Disc(Faint, 9)).At(0, -18),
        Round(ui, "arrow_back").At(0, -70));

    /// <summary>
    /// The lock is centred at -72, almost on the screen's lower edge at -73, so it straddles that
    /// edge.
    /// </summary>
    static SceneObject LockVideo(SceneKit ui) => Stage(ui,
        Box(ui, 150, 86).At(-220, 0), Box(ui, 150, 86).At(220, 0), Screen(ui, 260, 146),
        Arrow(ui, "left", -220, 0), Arrow(ui, "right", 220, 0), Round(ui, "lock", isLit: true).At(0, -72));

    /// <summary>
    /// Both bars start at -140: the track is 280 wide around 0, the filled part 120 wide around
    /// -80. Change its width and its centre must move too. The reticle at 60 points at the unfilled
    /// part.
    /// </summary>
    static SceneObject ControlPlayer(SceneKit ui) => Stage(ui,
        Screen(ui, 260, 130).At(0, 34),
        ui.Plate(Theme.Modal, 28).Sized(420, 56).At(0, -72),
        ui.Icon("pause", 28).At(-176, -72), ui.Icon("volume_up").At(176, -72),
        ui.Plate(Theme.Track, 3).Sized(280, 6).At(0, -72), ui.Plate(Theme.Accent, 3).Sized(120, 6).At(-80, -72),
        Reticle(ui, 0.4f, 1).At(60, -72));

    /// <summary>
    /// Three pictures of 128 with two gaps of 12 make 408, the width of the field above. The text
    /// bar ends at -47, just before the cursor at -40.
    /// </summary>
    static SceneObject Search(SceneKit ui) => Stage(ui,
        ui.Plate(Theme.Modal, 26).Sized(408, 52).At(0, 56), ui.Plate(Theme.MutedText, 4).Sized(130, 8).At(-112, 56),
        ui.Plate(Theme.Accent, 1).Sized(2, 24).At(-40, 56), Round(ui, "search", 40, isLit: true).At(178, 56),
        ui.Row(12, Screen(ui, 128, 80), Box(ui, 128, 80), Box(ui, 128, 80)).At(0, -38));

    static SceneObject Keyboard(SceneKit ui)
    {
        var keys = ui.Column(Theme.Gap, Keys("QWERTYUIOP"), Keys("ASDFGHJKL"), Keys("ZXCVBNM"));
        return Stage(ui, keys.At(-30, 0), Round(ui, "mic").At(268, 0));

        // G alone is lit, as the key being pointed at; a null colour leaves the label its default.
        SceneObject Keys(string letters) => ui.Row(Theme.Gap, [.. letters.Select(letter =>
            ui.Plate(letter == 'G' ? Theme.Accent : Card, 10).Sized(42, 46).SceneObject
                .Holding(ui.Label(40, color: letter == 'G' ? Theme.OnAccent : null, bold: true).Showing($"{letter}")))]);
    }

    /// <summary>
    /// The rim's radius of 95 is half the disc's 190, so it follows the edge. The arrows fit
    /// between the disc and the screens, which begin at 171.
    /// </summary>
    static SceneObject Spherical(SceneKit ui) => Stage(ui,
        Screen(ui, 130, 110).At(-236, 0), Screen(ui, 130, 110).At(236, 0), Arrow(ui, "left", -136, 0), Arrow(ui, "right", 136, 0),
        ui.Disc(Faint, 190).SceneObject.Holding(ui.Rim(Theme.Accent, 95, 3)),
        ui.Icon("person", 72).At(0, 20), ui.Icon("360", 72, Theme.Accent).At(0, -38));

    static SceneObject SwitchMode(SceneKit ui)
    {
        return Stage(ui, ui.Row(20,
            Mode("crop_16_9", "2D", false), Mode("view_in_ar", "3D", false), Mode("panorama_photosphere", "360°", true)));

        // An unchosen card keeps its rim but in a clear colour, so all three cards are built
        // alike.
        SceneObject Mode(string icon, string name, bool isChosen) => Box(ui, 140, 132).Holding(
            ui.Rim(isChosen ? Theme.Accent : Color.Clear, 12, 2),
            ui.Icon(icon, 56, isChosen ? Theme.Accent : null).At(0, 16),
            ui.Label(120, bold: true).Showing(name).At(0, -36));
    }

    static SceneObject Stage(SceneKit ui, params ReadOnlySpan<ISceneNode> parts) =>
        ui.Image(new() { Plate = Color.Hex(0x0F1729), PlateBottom = Color.Hex(0x1B2845) }, 672, 296, Theme.TileRadius).SceneObject
            .Holding(parts);

    static SceneObject Box(SceneKit ui, float width, float height) => ui.Plate(Card, 12).Sized(width, height).SceneObject;

    static SceneObject Target(SceneKit ui) =>
        Box(ui, 190, 110).Holding(ui.Rim(Theme.Accent, 12, 2), ui.Icon("movie", 48).At(-44, 0));

    /// <summary>
    /// The sun and the landscape scale with the given size, so a small screen looks like a large
    /// one. The landscape's box reaches 0.725 of the height below the centre, past the lower edge
    /// at 0.5.
    /// </summary>
    static SceneObject Screen(SceneKit ui, float width, float height) =>
        ui.Image(new() { Plate = Color.Hex(0x4A4FA0), PlateBottom = Color.Hex(0xE8896C) }, width, height, 12).SceneObject.Holding(
            ui.Disc(Color.Hex(0xFFE2B0), height * 0.16f).At(width * 0.3f, height * 0.2f),
            ui.Icon("landscape", height * 0.9f, Color.Hex(0x1C1D40)).At(-width * 0.12f, -height * 0.275f));

    /// <summary>
    /// A radius of half the size turns the square into a circle.
    /// </summary>
    static Image Round(SceneKit ui, string icon, float size = 48, bool isLit = false) =>
        ui.Image(isLit ? ui.AccentFace(icon) : ui.Face(icon, plate: Card), size, size, size / 2);

    /// <summary>
    /// The direction completes an icon name, so it must be left, right, up or down; the compiler
    /// does not check it.
    /// </summary>
    static Image Arrow(SceneKit ui, string direction, float x, float y) =>
        ui.Icon($"keyboard_arrow_{direction}", 40, Theme.Accent).At(x, y);

    /// <summary>
    /// Dwell is the filled share of the ring, from 0 to 1. The faint rim beneath shows the rest.
    /// </summary>
    static SceneObject Reticle(SceneKit ui, float dwell, float scale)
    {
        var ring = ui.Rim(Theme.Accent, 18, 4);
        ring.FillAmount = dwell;
        return SceneObject.Rect("Reticle", 36, 36).Holding(ui.Rim(Faint, 18, 4), ring, ui.Disc(Color.White, 8)).Scaled(scale);
    }
}
