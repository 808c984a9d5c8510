namespace Orvantis.Scenes;

/// <summary>The tutorials' illustrations, drawn from the same shapes as the windows they explain.</summary>
public static class TutorialArt
{
    public static SceneObject For(SceneKit ui, TutorialType type) => Stage(ui, ui.Icon("touch_app", 96));

    public static SceneObject Look(SceneKit ui) => Stage(ui, ui.Icon("mouse", 96));

    public static SceneObject Controller(SceneKit ui) => Stage(ui, ui.Icon("settings_remote", 96));

    static SceneObject Stage(SceneKit ui, params ReadOnlySpan<ISceneNode> parts) =>
        ui.Image(new() { Plate = Color.Hex(0x101A30), PlateBottom = Color.Hex(0x243458) }, 672, 240, Theme.TileRadius).SceneObject.Holding(parts);
}
