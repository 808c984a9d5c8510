/*
 * Builds the two modals from shared pieces and attaches to each the component that runs it. Modal
 * frames content with a heading and a bottom bar, and Selection draws the highlight behind a tile.
 * In the mode window each tile carries a function from EyeState to EyeState, so choosing one means
 * applying its function. The quality window gets a fixed grid of blank buttons, which hold no
 * stream when they leave here.
 */
using Orvantis.Player;

namespace Orvantis.Scenes;

/// <summary>The player's mode and quality windows.</summary>
public static class PlayerModals
{
    const float Width = 720, Inner = Width - 8 * Theme.Gap, Spacing = 1.5f * Theme.Gap;
    const int QualityColumns = 4, QualityRows = 3;

    /// <summary>
    /// The two rows change different fields, so picking a layout keeps the screen shape and the
    /// other way round.
    /// </summary>
    public static ModeSettingsWindow Mode(SceneKit ui, WindowFrame window)
    {
        var screens = Row(ui, 96,
            ("videoplayer_flat", "crop_16_9", state => state with { ScreenMode = ScreenMode.Flat }),
            ("videoplayer_curved", "panorama_horizontal", state => state with { ScreenMode = ScreenMode.Cinerama }),
            ("videoplayer_180", "panorama_wide_angle", Panorama(SphericalType.ST180)),
            ("videoplayer_270", "vrpano", Panorama(SphericalType.ST270)),
            ("videoplayer_360", "panorama_photosphere", Panorama(SphericalType.ST360)));
        var layouts = Row(ui, 96,
            ("videoplayer_mono", "crop_landscape", Layout(StereoVideoType.Mono)),
            ("videoplayer_side_by_side", "flip", Layout(StereoVideoType.HorizontalStereo)),
            ("videoplayer_top_bottom", "splitscreen", Layout(StereoVideoType.VerticalStereo)));
        // A row's Marker is the Scrollbar added to the row object itself, so Marker.SceneObject is
        // the whole row, not the small moving plate.
        var (modal, bar) = Modal(ui, window, "ModeWindow", "videoplayer_mode", 416,
            ui.Column(2 * Theme.Gap, screens.Marker.SceneObject, layouts.Marker.SceneObject));
        return modal.SceneObject.Add(new ModeSettingsWindow(modal, bar, new(screens, layouts)));

        // Sets both fields at once. Flat and curved set only ScreenMode, so going from 180 to flat
        // leaves ST180 in the state.
        static Func<EyeState, EyeState> Panorama(SphericalType type) =>
            state => state with { ScreenMode = ScreenMode.Panoramic, SphericalType = type };

        static Func<EyeState, EyeState> Layout(StereoVideoType type) => state => state with { StereoVideoType = type };
    }

    public static QualityWindow Quality(SceneKit ui, WindowFrame window)
    {
        // Four cells and the three spacings between them fill Inner exactly.
        var cell = new Vector2((Inner + Spacing) / QualityColumns - Spacing, 56);
        // ToArray matters: the grid and the QualityWindow must share the same twelve buttons,
        // while a lazy query would build a new set for each reader.
        var buttons = Enumerable.Range(0, QualityColumns * QualityRows).Select(_ =>
        {
            var (marker, text) = (Selection(ui), ui.Label(cell.X - 2 * Theme.Gap, size: Theme.LargeText, bold: true));
            return ui.Tile("Stream", cell, marker, text).Add(new QualityButton(text, marker.SceneObject));
        }).ToArray();
        // The last row has no spacing after it, so the height is 3 * 56 plus two spacings.
        var grid = SceneObject.Rect("Streams", Inner, QualityRows * (cell.Y + Spacing) - Spacing)
            .With(new GridLayout(QualityColumns, cell, new(Spacing))).Holding(buttons);
        var (modal, bar) = Modal(ui, window, "QualityWindow", "videoplayer_quality", 376, grid);
        return modal.SceneObject.Add(new QualityWindow(modal, bar, buttons));
    }

    static (ModalView Modal, Transform BottomBar) Modal(
        SceneKit ui, WindowFrame window, string name, string key, float height, SceneObject content)
    {
        var heading = ui.Label(Inner, size: Theme.HeadingText, align: Anchor.Left, bold: true).Saying(key).At(Anchor.Top, 0, -20);
        var bar = SceneObject.Rect("BottomBar").At(Anchor.Bottom, 0, 72);
        return (window.Modal(name, Width, height, heading, content.At(Anchor.Top, 0, -72), bar), bar.Transform);
    }

    static ModeRow Row(SceneKit ui, float height, params (string Key, string Icon, Func<EyeState, EyeState> Change)[] entries)
    {
        var size = new Vector2((Inner + Spacing) / entries.Length - Spacing, height);
        var choices = Array.ConvertAll(entries, entry =>
        {
            var selection = Selection(ui);
            var caption = ui.Label(size.X - Theme.Gap).Saying(entry.Key).At(Anchor.Bottom, 0, 12);
            var tile = ui.Tile(entry.Key, size, selection, ui.Icon(entry.Icon, 40).At(0, 14), caption);
            return new ModeChoice(tile.Add(new VRButton()), selection, entry.Change);
        });
        var marker = SceneObject.Rect("Marker").Holding(ui.Plate(Theme.Accent, 4).Sized(32, 4));
        // The track is one Spacing wider than the tiles, half on each side. Divided by the number
        // of entries it gives a tile plus a spacing, so the centre of each equal share falls on
        // the centre of its tile.
        var track = SceneObject.Rect("Track", Inner + Spacing, 4).At(Anchor.Bottom).Holding(marker);
        // The extra 10 holds the 4-high track and a space of 6 between it and the tiles.
        var row = SceneObject.Rect("Row", Inner, height + 10)
            .Holding(ui.Row(Spacing, [.. choices.Select(choice => choice.Button)]).At(Anchor.Top), track);
        return new(choices, row.Add(new Scrollbar(marker.RectTransform)));
    }

    static Image Selection(SceneKit ui) => ui.Plate(Theme.Accent.WithAlpha(0.3f), Theme.TileRadius, "Selection").Behind();
}
