/*
 * Focus callbacks only set a target growth of 0 or 1; OnUpdate moves the present growth towards
 * it, and Grow turns that into a scale.
 */
namespace Orvantis.Interaction;

/// <param name="Speed">Full growths per second.</param>
public sealed record AnimateOnFocusComponentParams(float ScaleRate = 1.1f, float Speed = 1.3f);

/// <summary>Grows a widget while it has the focus.</summary>
public sealed class AnimateOnFocusComponent(AnimateOnFocusComponentParams parameters) : Component, IMultiFocusable
{
    Vector3? _defaultScale;
    float _growth, _targetGrowth;

    public void OnFocusIn() => _targetGrowth = 1;

    public void OnFocusOut() => _targetGrowth = 0;

    /// <summary>
    /// Taken once, so that enabling the widget again keeps the first scale as its base.
    /// </summary>
    protected override void OnEnable() => _defaultScale ??= Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (_growth != _targetGrowth)
            Grow(Interpolation.MoveTowards(_growth, _targetGrowth, parameters.Speed * Time.SmoothDelta));
    }

    /// <summary>
    /// No updates run while disabled, so the widget returns to its base size at once.
    /// </summary>
    protected override void OnDisable() => Grow(_targetGrowth = 0);

    void Grow(float growth)
    {
        _growth = growth;
        // At the default rate of 1.1, a growth of 0.5 gives 1.05 times the base scale.
        Transform.LocalScale = _defaultScale!.Value * float.Lerp(1, parameters.ScaleRate, growth);
    }
}
