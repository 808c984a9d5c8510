namespace Orvantis.Scenes;

/// <summary>The builders from which every window is assembled. This file has surfaces, text and layout.</summary>
public sealed partial class SceneKit
{
    /// <summary>The material of the scene's sky, which goes dark behind a panoramic video.</summary>
    public Material Sky { get; } = new("Sky") { Floats = { ["_Exposure"] = 1 } };

    /// <summary>A canvas whose units are pixels when it stands at <paramref name="distance"/>.</summary>
    public SceneObject Canvas(string name, Layer layer, float distance = Theme.WindowDistance) =>
        SceneObject.Rect(name).With(new Canvas { Order = (int)layer }).Scaled(Theme.UnitAt(distance));

    public Image Plate(Color color, float radius, string name = "Plate") =>
        SceneObject.Rect(name).Add(new Image { Color = color, CornerRadius = radius });

    public Image Disc(Color color, float diameter) => Plate(color, diameter / 2, "Disc").Sized(diameter, diameter);

    /// <summary>A line around the parent's edge.</summary>
    public Image Rim(Color color, float radius, float width = 1) =>
        SceneObject.Rect("Rim").Add(new Image { Color = color, CornerRadius = radius, BorderWidth = width }).Behind();

    /// <summary>A surface that stops the gaze, so a click on it is not a click outside.</summary>
    public SceneObject Panel(float width, float height, Color? color = null, float radius = Theme.PanelRadius) =>
        Plate(color ?? Theme.Panel, radius, "Panel").Sized(width, height).SceneObject
            .Holding(Rim(Theme.Hairline, radius), Backdrop().Behind().Raised(-2));

    /// <summary>An unseen surface that stops the gaze.</summary>
    public SceneObject Backdrop() =>
        SceneObject.Rect("Backdrop").With(new BoxCollider { FollowsRect = true }, new RectBackground());

    /// <param name="icon">The name of a glyph of the icon font.</param>
    public Image Icon(string icon, float size = 24, Color? color = null) =>
        Image(new Sprite { Icon = icon, Tint = color ?? Theme.Text }, size, size);

    public Image Image(Sprite? sprite, float width, float height, float radius = 0) =>
        SceneObject.Rect(sprite?.Icon ?? "Image", width, height).Add(new Image { Sprite = sprite, CornerRadius = radius });

    /// <summary>A picture that keeps its proportions.</summary>
    public RawImage Picture(float width, float height, PictureFit fit = PictureFit.Cover, float radius = Theme.TileRadius) =>
        SceneObject.Rect("Picture", width, height).Add(new RawImage { Fit = fit, CornerRadius = radius });

    /// <summary>A label of a fixed size. A text that is too long shrinks a little, and then ends in an ellipsis.</summary>
    public Label Label(
        float width, int lines = 1, float size = Theme.BodyText, Color? color = null, Vector2? align = null, bool bold = false) =>
        SceneObject.Rect("Label", width, MathF.Ceiling(lines * size * 1.3f)).Add(new Label
        {
            FontSize = size,
            MinFontSize = MathF.Max(14, size - 4),
            Color = color ?? Theme.Text,
            Alignment = align ?? Anchor.Center,
            Font = bold ? Font.Bold : Font.Regular,
        });

    /// <summary>A line that is as wide as its text.</summary>
    public Label FittedLabel(float size = Theme.BodyText, Color? color = null, bool bold = false) =>
        SceneObject.Rect("Label", 0, MathF.Ceiling(size * 1.3f)).Add(new Label
        {
            FontSize = size,
            Color = color ?? Theme.Text,
            Font = bold ? Font.Bold : Font.Regular,
            Overflow = TextOverflow.FitWidth,
        });

    /// <summary>Wrapped text that is as high as it needs to be.</summary>
    public Label Paragraph(float width, float size = Theme.BodyText, Color? color = null) => SceneObject.Rect("Paragraph", width)
        .Add(new Label { FontSize = size, Color = color ?? Theme.Text, Overflow = TextOverflow.FitHeight });

    /// <summary>A window's title, for its <see cref="Header"/>.</summary>
    public Label Heading(string? key = null)
    {
        var heading = Label(0, size: Theme.HeadingText, align: Anchor.Left, bold: true).Flexible();
        return key is null ? heading : heading.Saying(key);
    }

    /// <summary>The row at the top of a window.</summary>
    public SceneObject Header(params ReadOnlySpan<ISceneNode> items) => Bar(Theme.ContentSize.X, Theme.HeaderHeight, items);

    /// <summary>A row of a fixed size, filled from the left.</summary>
    public SceneObject Bar(float width, float height, params ReadOnlySpan<ISceneNode> items) =>
        SceneObject.Rect("Bar", width, height)
            .With(new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap, Alignment = Anchor.Left }).Holding(items);

    /// <summary>A row that is as large as its items.</summary>
    public SceneObject Row(float spacing, params ReadOnlySpan<ISceneNode> items) =>
        Stack(Axis.Horizontal, spacing, default, items);

    /// <summary>A column that is as large as its items.</summary>
    public SceneObject Column(float spacing, params ReadOnlySpan<ISceneNode> items) =>
        Stack(Axis.Vertical, spacing, default, items);

    /// <summary>A rounded plate that fits a row of items. It does not stop the gaze.</summary>
    public SceneObject Pill(Color color, Padding padding, params ReadOnlySpan<ISceneNode> items) =>
        Stack(Axis.Horizontal, 1.5f * Theme.Gap, padding, items)
            .With(new Image { Color = color, CornerRadius = Theme.PanelRadius });

    /// <summary>Empty room that pushes the rest of a bar to its right end.</summary>
    public SceneObject Spacer() => SceneObject.Rect("Spacer").Flexible();

    /// <summary>A turning arc.</summary>
    public SceneObject Spinner(float diameter = 40) => SceneObject.Rect("Spinner", diameter, diameter).With(
        new Image { Color = Theme.Accent, CornerRadius = diameter, BorderWidth = diameter / 11, FillAmount = 0.72f }, new Spin());

    static SceneObject Stack(Axis axis, float spacing, Padding padding, ReadOnlySpan<ISceneNode> items) =>
        SceneObject.Rect($"{axis}")
            .With(new StackLayout(axis) { Spacing = spacing, Padding = padding, FitsWidth = true, FitsHeight = true })
            .Holding(items);

    sealed class Spin : Component
    {
        protected override void OnUpdate() => Transform.Rotate(0, 0, -300 * Time.Delta);
    }
}

public static class LabelText
{
    /// <summary>Gives a label the localised text of a key.</summary>
    public static Label Saying(this Label label, string key) => label.Also(new LocalisedText(key));

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }
}
