/*
 * Builds one modal of the window's size with a header, a one-row skybox menu and a grid of six
 * settings. Bar and Switch each add a row to that grid and return its control, which
 * UserAppSettingsManager receives. The manager is attached to the finished modal, which Build
 * returns.
 */
namespace Orvantis.Scenes;

/// <summary>The settings modal: the skyboxes over four bars and two switches.</summary>
public static class SettingsPanel
{
    const float Width = 896, ColumnWidth = 432, RowHeight = 64;

    public static ModalView Build(SceneKit ui, WindowFrame window)
    {
        var skyboxes = ui.Menu(columns: 3, rows: 1, size => SkyboxTile(ui, size), new(Width, 236), pager: ui.SimplePager(Width));
        skyboxes.SceneObject.Add(new SkyboxMenu(skyboxes.View));
        var close = ui.IconButton("close", name: "CloseSettings");

        // Two columns of 432 leave 896 - 864 = 32 units between them. The height holds three rows
        // and two gaps, just enough for six settings; a seventh would need more.
        var rows = SceneObject.Rect("Rows", Width, 3 * RowHeight + 2 * Theme.Gap)
            .With(new GridLayout(2, new(ColumnWidth, RowHeight), new(Width - 2 * ColumnWidth, Theme.Gap)));
        // The initializer runs from top to bottom and each call appends its row, so the order here
        // is the order of the rows in the grid.
        var manager = new UserAppSettingsManager
        {
            SkyboxBrightnessBar = Bar(ui, rows, "brightness_6", "settings_brightness"),
            ViewerDistanceBar = Bar(ui, rows, "straighten", "settings_distance"),
            SkyboxSaturationBar = Bar(ui, rows, "palette", "settings_saturation"),
            SfxVolumeBar = Bar(ui, rows, "volume_up", "settings_sounds"),
            AutoclickEnabledButton = Switch(ui, rows, "timer", "settings_autoclick"),
            RotateViewEnabledButton = Switch(ui, rows, "360", "settings_follow"),
        };

        var modal = window.Modal("Settings", Theme.WindowSize.X, Theme.WindowSize.Y,
            ui.Column(Theme.Gap, ui.Header(ui.Heading("button_settings"), close), skyboxes, rows).At(0, 4));
        close.OnClick(() => modal.CloseModal(immediately: false));
        return modal.Also(manager);
    }

    static SkyboxMenuItem SkyboxTile(SceneKit ui, Vector2 size)
    {
        var picture = ui.Image(null, size.X - 12, size.Y - 46, Theme.TileRadius - 4).At(Anchor.Top, 0, -6);
        var title = ui.Label(size.X - 32, align: Anchor.Left).At(Anchor.Bottom, 0, 9);
        var mark = ui.Image(ui.AccentFace("check") with { IconScale = 0.7f }, 28, 28, radius: 14).At(Anchor.TopRight, -14, -14);
        return ui.Tile("Skybox", size, picture, title, mark).Add(new SkyboxMenuItem(picture, title, mark));
    }

    static VRProgressBar Bar(SceneKit ui, SceneObject rows, string icon, string key)
    {
        var bar = ui.Slider(key, ColumnWidth - 36).At(Anchor.BottomRight);
        var caption = ui.Label(ColumnWidth - 44, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Left).Saying(key);
        // The slider is 40 units high and stands on the foot of a 64-unit row, so its middle is 20
        // units up; lowering the icon by 12 from the row's middle at 32 puts it level with that.
        rows.Holding(SceneObject.Rect("Row").Holding(RowIcon(ui, icon, -12), caption.At(Anchor.TopLeft, 44, -6), bar));
        return bar;
    }

    static ConditionalButton Switch(SceneKit ui, SceneObject rows, string icon, string key)
    {
        var off = new Sprite { Icon = "toggle_off", Tint = Theme.DisabledText };
        var state = ui.Image(off, 52, 52).At(Anchor.Right, -Theme.Gap);
        var caption = ui.Label(ColumnWidth - 116, lines: 2, align: Anchor.Left).Saying(key).At(Anchor.Left, 44);
        // The row needs its size before the grid lays it out, because Interactive derives the
        // growth from it: 432 is clamped to 400, which gives 1 + 8 / 400 = 1.02. The whole row is
        // the target, not just the toggle picture.
        var row = ui.Interactive(
            SceneObject.Rect(key, ColumnWidth, RowHeight).Holding(RowIcon(ui, icon, 0), caption, state), Theme.TileRadius);
        rows.Holding(row);
        return row.Add(new ConditionalButton(state, new(off, new() { Icon = "toggle_on", Tint = Theme.Accent })));
    }

    static Image RowIcon(SceneKit ui, string icon, float y) =>
        ui.Icon(icon, color: Theme.MutedText).At(Anchor.Left, Theme.Gap, y);
}
