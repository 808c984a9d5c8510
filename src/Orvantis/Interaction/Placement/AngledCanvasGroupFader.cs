namespace Orvantis.Interaction;

public enum FadeAxis { X, Y, Z }

/// <summary>While active, hides a canvas group until a transform has turned far enough about an axis.</summary>
public sealed class AngledCanvasGroupFader(CanvasGroup canvasGroup) : Component
{
    Curve _visibilityCurve = Curve.EaseIn;
    bool _isActive;

    /// <summary>The object's own transform unless another is given.</summary>
    public Transform? TransformToTest { get; set; }

    public FadeAxis Axis { get; init; }

    public float ZeroVisibilityBarrier { get; init; }

    /// <summary>The angle at which the group starts to show.</summary>
    public float PartialVisibilityBarrier { get; init; } = 40;

    public float FullVisibilityBarrier { get; init; } = 50;

    public void SetCanvasGroup(CanvasGroup group) => canvasGroup = group;

    public void Activate() => _isActive = true;

    public void Deactivate() => (_isActive, canvasGroup.Alpha) = (false, 1);

    protected override void OnCreate() =>
        _visibilityCurve = new((ZeroVisibilityBarrier, 0), (PartialVisibilityBarrier, 0), (FullVisibilityBarrier, 1));

    protected override void OnLateUpdate() => canvasGroup.Alpha = _isActive
        ? _visibilityCurve.Evaluate(Angles.Signed((TransformToTest ?? Transform).EulerAngles[(int)Axis]))
        : 1;

    protected override void OnDisable() => Deactivate();
}
