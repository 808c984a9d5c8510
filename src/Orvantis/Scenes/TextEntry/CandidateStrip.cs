namespace Orvantis.Scenes;

/// <summary>Two rows of Pinyin candidates over the panel, with arrows that turn to the further rows.</summary>
public static class CandidateStrip
{
    const float Width = 640, RowHeight = 44, PageHeight = 2 * (RowHeight + Theme.Gap), Inset = 10;

    /// <param name="panel">The strip stands on its upper edge.</param>
    public static SceneObject Build(SceneKit ui, TextFieldComponent field, RectTransform panel)
    {
        var size = new Vector2(Width - RowHeight - 2 * Inset - Theme.Gap, PageHeight);
        var content = SceneObject.Rect("Candidates", size.X, 0).At(Anchor.Top).With(new FlowLayoutGroup
        {
            CellSize = new(RowHeight),
            Spacing = new(Theme.Gap),
            Padding = new(Theme.Gap / 2, Theme.Gap / 2, 0, 0),
            Alignment = Anchor.TopLeft,
        });
        var view = SceneObject.Rect("View", size.X, size.Y).Holding(content).Add(new ScrollView(content.RectTransform));
        var up = ui.DimmableButton("expand_less", RowHeight, "PreviousCandidates");
        var down = ui.DimmableButton("expand_more", RowHeight, "NextCandidates");

        var plate = ui.Panel(Width, size.Y + Inset, Theme.Modal, Theme.TileRadius + 4).At(Anchor.BottomLeft, -2 * Inset).Raised(4)
            .Holding(ui.Row(Theme.Gap, view, ui.Column(Theme.Gap, up, down)))
            .With(new RowPager(content.RectTransform, up, down), new KeptWithin(field.RectTransform, panel));
        plate.Add(new HiddenWhileEmpty(content.Transform, plate.Add(new CanvasGroup())));
        var holder = SceneObject.Rect("CandidateStrip").Holding(plate);
        var provider = holder.Add(new PinyinCandidateProvider(field, holder.Transform, plate, holder.Add(new CanvasGroup())));
        return holder.With(new CandidateMenuPanel(provider, new(() => Candidate(ui)), content, view));
    }

    static TextButton Candidate(SceneKit ui)
    {
        var label = ui.FittedLabel(24);
        var plate = ui.Plate(Theme.Tile, Theme.TileRadius - 4, "Candidate").Sized(RowHeight, RowHeight);
        var button = ui.Interactive(plate.SceneObject.Holding(label), Theme.TileRadius - 4)
            .With(new StackLayout(Axis.Horizontal) { Padding = new(14, 0), FitsWidth = true });

        // A row that is scrolled out of sight lies over the field or the keys, and must not catch the gaze there.
        plate.CullStateChanged.Bind(isCulled => button.Get<Collider>()!.Enabled = !isCulled);
        return button.Add(new TextButton(label));
    }

    sealed class HiddenWhileEmpty(Transform content, CanvasGroup group) : Component
    {
        protected override void OnLateUpdate() => group.Alpha = content.Children.IsEmpty ? 0 : 1;
    }

    sealed class RowPager(RectTransform content, VRButtonSwitchActivate up, VRButtonSwitchActivate down) : Component
    {
        (bool Back, bool On)? _shown;

        float Scrolled => MathF.Round(content.AnchoredPosition.Y);

        (bool Back, bool On) CanTurn => (Scrolled > 0, Scrolled + PageHeight < content.Height);

        protected override void OnCreate()
        {
            up.OnClick(() => Turn(CanTurn.Back ? -1 : 0));
            down.OnClick(() => Turn(CanTurn.On ? 1 : 0));
        }

        protected override void OnLateUpdate()
        {
            if (_shown == CanTurn) return;
            _shown = CanTurn;
            up.SetActive(CanTurn.Back);
            down.SetActive(CanTurn.On);
        }

        void Turn(int pages) => content.AnchoredPosition = new(0, Scrolled + pages * PageHeight);
    }

    /// <summary>
    /// Holds the strip back where following the text would take it past the end of the field, and keeps it clear of the
    /// panel's upper edge, which lies between the text and the strip.
    /// </summary>
    sealed class KeptWithin(RectTransform field, RectTransform panel) : Component
    {
        float _offset;

        protected override void OnCreate() => _offset = RectTransform.AnchoredPosition.X;

        protected override void OnLateUpdate()
        {
            var holder = Transform.Parent!.Position;
            var x = field.InverseTransformPoint(holder).X;
            var left = Math.Clamp(x + _offset, field.Rect.Min.X, field.Rect.Max.X - RectTransform.Width);
            var bottom = panel.Rect.Max.Y + Theme.Gap - panel.InverseTransformPoint(holder).Y;
            RectTransform.AnchoredPosition = new(MathF.Round(left - x), MathF.Round(bottom));
        }
    }
}
