namespace Orvantis.Scenes;

/// <summary>The dark screen with the logo and a line of text that covers the view at the start and at the end.</summary>
public static class Curtain
{
    // Nearer than any window, so that nothing unseen is clicked through it.
    const float Distance = 9;

    public static CanvasGroup Build(SceneKit ui, string name, Label line)
    {
        var dark = ui.Plate(Theme.Night, 0).Sized(4000, 2000);
        var wordmark = ui.FittedLabel(52, bold: true).Showing("Orvantis");
        return ui.Canvas(name, Layer.Curtain, Distance).With(new HeadLocked(Distance))
            .Holding(dark, ui.Backdrop().Sized(100, 100), Logo(ui, 132).At(0, 92), wordmark.At(0, -28), line.At(0, -92))
            .Add(new CanvasGroup());
    }

    /// <summary>A planet with a play sign, in the ring of its orbit.</summary>
    public static SceneObject Logo(SceneKit ui, float size)
    {
        var planet =
            new Sprite { Icon = "play_arrow", IconScale = 0.66f, Plate = Color.Hex(0x6DB8FF), PlateBottom = Color.Hex(0x4468F2) };
        var moon = ui.Disc(Theme.Text, size * 0.14f).At(size * 0.342f, size * 0.342f);
        return SceneObject.Rect("Logo", size, size).Holding(
            ui.Rim(Theme.Accent.WithAlpha(0.55f), size, MathF.Max(size * 0.03f, 1.5f)),
            ui.Image(planet, size * 0.68f, size * 0.68f, size), moon);
    }
}
