namespace Orvantis.Scenes;

// Buttons and bars. Each builder names its object, after the icon or the key unless it is told a name.
public sealed partial class SceneKit
{
    const float HighlightSeconds = 0.12f;

    // A target grows by about this many units under the gaze, whatever its size.
    const float FocusGrowth = 8;

    readonly SFXComponentParams _sounds = new(Sound("focus"), null, Sound("click"));

    /// <summary>Gives an object all that a target needs but its behaviour: a collider, sounds, growth and a highlight.</summary>
    public SceneObject Interactive(SceneObject target, float radius)
    {
        var highlight = Plate(Color.White.WithAlpha(0.08f), radius, "Highlight").Behind().SceneObject
            .Holding(Rim(Theme.Accent, radius, 2));
        var side = Math.Clamp(MathF.Max(target.RectTransform.Width, target.RectTransform.Height), 10 * FocusGrowth, 400);
        return Audible(target).Holding(highlight).With(
            new HighlightOnFocus(highlight.Add(new CanvasGroup()), HighlightSeconds),
            new AnimateOnFocusComponent(new(1 + FocusGrowth / side, 1 / HighlightSeconds)));
    }

    /// <summary>Gives an object a collider and sounds.</summary>
    public SceneObject Audible(SceneObject target) =>
        target.With(new BoxCollider { FollowsRect = true }, new SFXComponent(_sounds));

    /// <summary>A plate that reacts to the gaze; add the button's own component to it.</summary>
    public SceneObject Tile(string name, Vector2 size, params ReadOnlySpan<ISceneNode> content) =>
        Interactive(
            Plate(Theme.Tile, Theme.TileRadius, name).Sized(size.X, size.Y).SceneObject.Holding(content), Theme.TileRadius);

    /// <summary>The look of a round button.</summary>
    public Sprite Face(string icon, Color? tint = null, Color? plate = null) =>
        new() { Icon = icon, IconScale = 0.54f, Tint = tint ?? Theme.Text, Plate = plate ?? Theme.Tile };

    /// <summary>The look of a round button that is switched on, or is the main one.</summary>
    public Sprite AccentFace(string icon) => Face(icon, Theme.OnAccent, Theme.Accent);

    /// <summary>A round face that reacts to the gaze; add the button's own component to its object.</summary>
    public Image RoundFace(Sprite sprite, float size = Theme.ButtonHeight, string? name = null)
    {
        var face = Image(sprite, size, size, size / 2);
        Interactive(face.SceneObject, size / 2).Name = name ?? face.SceneObject.Name;
        return face;
    }

    public VRButton IconButton(string icon, float size = Theme.ButtonHeight, string? name = null) =>
        RoundFace(Face(icon), size, name).SceneObject.Add(new VRButton());

    /// <summary>A round button that can look unavailable.</summary>
    public VRButtonSwitchActivate DimmableButton(string icon, float size = Theme.ButtonHeight, string? name = null)
    {
        var face = RoundFace(Face(icon), size, name);
        return face.SceneObject.Add(
            new VRButtonSwitchActivate(face, Face(icon), Face(icon, Theme.Accent), Face(icon, Theme.DisabledText)));
    }

    /// <summary>A round button with two looks.</summary>
    public ConditionalButton Toggle(string name, Sprite whenFalse, Sprite whenTrue, float size = Theme.ButtonHeight)
    {
        var face = RoundFace(whenFalse, size, name);
        return face.SceneObject.Add(new ConditionalButton(face, new(whenFalse, whenTrue)));
    }

    /// <summary>A button with a localised word, and perhaps an icon before it. It is as wide as they need.</summary>
    public VRButton TextButton(string key, string? icon = null, bool isPrimary = false)
    {
        var ink = isPrimary ? Theme.OnAccent : Theme.Text;
        var button = Capsule(key, isPrimary ? Theme.Accent : Theme.Tile);
        if (icon is not null) button.Holding(Icon(icon, 22, ink));
        button.Holding(FittedLabel(color: ink, bold: true).Saying(key));
        return Interactive(button, Theme.ButtonHeight).Add(new VRButton());
    }

    /// <summary>A row with round ends, of a button's height, that is as wide as what is put into it.</summary>
    public SceneObject Capsule(string name, Color color) =>
        Plate(color, Theme.ButtonHeight, name).Sized(160, Theme.ButtonHeight).SceneObject
            .With(new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap, Padding = new(20, 0), FitsWidth = true });

    /// <summary>A row of words of which one is lit, at first the first, and has its content shown.</summary>
    public Tabs TabStrip((string Key, SceneObject? Content)[] tabs, Action<int>? onChosen = null)
    {
        var infos = Array.ConvertAll(tabs, tab =>
        {
            var selection = Plate(Theme.Accent.WithAlpha(0.3f), Theme.ButtonHeight).Behind();
            var capsule = Capsule(tab.Key, Color.Clear).Holding(selection, FittedLabel(bold: true).Saying(tab.Key));
            return new Tabs.TabInfo(Interactive(capsule, Theme.ButtonHeight).Add(new VRButton()), selection, tab.Content);
        });
        var strip = Row(0, [.. infos.Select(info => info.TabButton)]).Add(new Tabs(infos));
        foreach (var (index, info) in infos.Index())
            info.TabButton.OnClick(() => strip.SwitchActiveTab(index)).OnClick(() => onChosen?.Invoke(index));
        strip.Reset();
        return strip;
    }

    /// <summary>A bar whose value is set by pointing at it.</summary>
    public VRProgressBar Slider(string name, float width, bool autoClickable = true)
    {
        const float Thickness = 6, Knob = 18, Height = 40;
        var fill = Plate(Theme.Accent, Thickness).Sized(0, Thickness).At(Anchor.Left);
        var track = Plate(Theme.Track, Thickness).Sized(width - Knob, Thickness).SceneObject
            .Holding(fill.SceneObject.Holding(Disc(Theme.Text, Knob).At(Anchor.Right, Knob / 2)));
        var glow = Plate(Color.White.WithAlpha(0.08f), Height).Stretched(new(-4, 4)).SceneObject;
        return Audible(SceneObject.Rect(name, width, Height).Holding(glow, track))
            .With(new HighlightOnFocus(glow.Add(new CanvasGroup()), HighlightSeconds))
            .Add(new VRProgressBar(track.RectTransform, fill.RectTransform) { AutoClickable = autoClickable });
    }

    static AudioClip Sound(string name) => AudioClip.FromWav(Assets.ReadBytes($"sounds/{name}.wav"));
}
