namespace Orvantis.Scenes;

/// <summary>The text field with its caret, and the copy of its text that floats under the gaze.</summary>
public static class TextFieldScene
{
    const float Height = 60, TextSize = 26, CaretWidth = 2;

    public static TextFieldComponent Build(SceneKit ui, float width, TextInputHelperComponent floatingCopy)
    {
        var caret = ui.Plate(Theme.Accent, 1, "Caret").Sized(CaretWidth, 32).At(Anchor.Left).PivotedInTheMiddle().SceneObject;
        var blink = new Curve((0, 1), (0.5f, 1), (0.6f, 0), (0.95f, 0), (1.05f, 1)) { Repeats = true };
        caret.Add(new CaretComponent(blink, caret.Add(new CanvasGroup())));
        var text = SceneObject.Rect("Text", width, Height).At(Anchor.Left, CaretWidth).Holding(caret)
            .Add(new Label
            {
                FontSize = TextSize,
                Color = Theme.Text,
                Alignment = Anchor.Left,
                Overflow = TextOverflow.Overflow,
            });
        var view = SceneObject.Rect("View").Stretched(new(2 * Theme.Gap, 0)).Holding(text)
            .With(new ScrollView(text.RectTransform), new CaretFollower(text, caret.Transform));

        return ui.Plate(Theme.Night.WithAlpha(0.7f), Theme.TileRadius, "TextField").Sized(width, Height).SceneObject
            .Holding(ui.Rim(Theme.Accent.WithAlpha(0.6f), Theme.TileRadius, 1.5f), view)
            .With(new BoxCollider { FollowsRect = true })
            .Add(new TextFieldComponent(text, caret.Transform, floatingCopy));
    }

    public static TextInputHelperComponent FloatingCopy(SceneKit ui)
    {
        var text = ui.FittedLabel(Theme.BodyText, Theme.OnAccent, bold: true).At(Anchor.Right);
        var view = SceneObject.Rect("View", 0, text.RectTransform.Height).Holding(text)
            .With(new ScrollView(text.RectTransform), new TailView(text.RectTransform, maxWidth: 160));
        var canvas = ui.Canvas("FloatingCopy", Layer.Keyboard, TextInputHelperComponent.Offset.Z)
            .Holding(ui.Pill(Theme.Accent, new(12, 3), view).At(0, 16));
        return canvas.Add(new TextInputHelperComponent(text, canvas.Add(new CanvasGroup { Alpha = 0.92f })));
    }

    /// <summary>Slides a long text so that the caret stays in view, with some of the text on either side of it.</summary>
    sealed class CaretFollower(Label text, Transform caret) : Component
    {
        const float Margin = 64;

        // The caret follows the gaze, so looking at an end of the field scrolls: at a speed that can be read.
        const float Speed = 240;

        float _scroll;

        protected override void OnLateUpdate()
        {
            var (x, room) = (caret.LocalPosition.X, RectTransform.Width - 2 * CaretWidth);
            _scroll = Interpolation.MoveTowards(_scroll, Math.Clamp(_scroll, x + Margin - room, x - Margin), Speed * Time.Delta);
            _scroll = Math.Clamp(Math.Clamp(_scroll, x - room, x), 0, MathF.Max(0, text.Bounds.Width - room));
            text.RectTransform.AnchoredPosition = new(CaretWidth - _scroll, 0);
        }
    }

    /// <summary>Is as wide as its content, up to a limit, beyond which only the content's end shows.</summary>
    sealed class TailView(RectTransform content, float maxWidth) : Component
    {
        protected override void OnLateUpdate() => RectTransform.Width = MathF.Min(content.Width, maxWidth);
    }
}
