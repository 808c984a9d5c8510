namespace Orvantis.Interaction;

public interface IAutoclickView
{
    bool Visible { set; }

    Transform RaySource { get; }

    Autoclick Presenter { get; }

    void StartInteraction();

    /// <summary>How much of the dwell has passed, from 0 to 1.</summary>
    void SelectionChanged(float selection);

    void VisibilityChanged(float visibility);

    /// <summary>0 is invisible, 1 opaque.</summary>
    void TransparencyChanged(float transparency);
}

/// <summary>The reticle: a dot in a ring that fills during a dwell. The gaze ray starts from it.</summary>
public sealed class AutoclickComponent(Image pointer, Image ring, Transform ringTransform, Color activeColor, Color inactiveColor)
    : InjectedBehaviour, IAutoclickView
{
    /// <summary>How far in front of the eyes the reticle floats; nothing nearer can be hit.</summary>
    public const float Distance = 8;

    readonly float _defaultAlpha = inactiveColor.A;
    Color _inactiveColor = inactiveColor;
    Autoclick? _presenter;
    bool _ready;

    /// <summary>From the visibility to the ring's size and the dot's share of the active colour.</summary>
    public required Curve AnimationCurve { private get; init; }

    public Autoclick Presenter => _presenter ??= new(this);

    public Transform RaySource => Transform;

    public bool Visible { set => SceneObject.SetActive(value); }

    public void StartInteraction() => _ready = true;

    public void SelectionChanged(float selection) => ring.FillAmount = selection;

    public void VisibilityChanged(float visibility)
    {
        var amount = AnimationCurve.Evaluate(visibility);
        pointer.Color = Color.Lerp(_inactiveColor, activeColor, amount);
        ringTransform.LocalScale = new(amount);
    }

    public void TransparencyChanged(float transparency)
    {
        _inactiveColor = _inactiveColor.WithAlpha(Math.Clamp(transparency, 0, _defaultAlpha));
        pointer.Color = pointer.Color.WithAlpha(transparency);
    }

    protected override void OnUpdate()
    {
        // Frames go on while the window is minimised, and a dwell would click what nobody sees.
        if (!_ready || Runtime.IsPaused) return;
        Presenter.Update();
        CameraUtils.PlaceInView(Transform, Distance);
    }

    protected override void OnDestroy() => _presenter?.Dispose();
}
