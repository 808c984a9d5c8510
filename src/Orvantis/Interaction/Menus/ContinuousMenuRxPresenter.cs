using R3;

namespace Orvantis.Interaction;

/// <summary>A carousel that rests until its target changes, and then slides until it is there.</summary>
public sealed class ContinuousMenuRxPresenter<T>(
    SceneObject contentHolder, Template<T> template, IMenuAdapter<T> adapter, IMenuAnimator<T> animator) : IDisposable
    where T : Component
{
    readonly Carousel<T> _carousel = new(template, contentHolder, adapter, animator);
    readonly ReactiveProperty<float> _targetParameter = new(0);
    bool _isMoving;

    /// <inheritdoc cref="ContinuousMenu{T}.TargetParameter"/>
    public float TargetParameter
    {
        get => _targetParameter.Value;
        set => _targetParameter.Value = _carousel.Clamp(value);
    }

    /// <inheritdoc cref="ContinuousMenu{T}.Capacity"/>
    public int Capacity => _carousel.Capacity;

    /// <summary>From now on the items are shown, and move, while <paramref name="menuHolder"/> is active.</summary>
    public void StartOperating(SceneObject menuHolder)
    {
        _targetParameter.Subscribe(_ => _isMoving = true);
        menuHolder.Add(new Driver(this));
    }

    public void ShowItems()
    {
        TargetParameter = _targetParameter.Value;
        _carousel.ShowItems();
    }

    public void Clear() => _carousel.Clear();

    public void Dispose() => _targetParameter.Dispose();

    void Advance() => _isMoving = _isMoving && !_carousel.MoveTowards(TargetParameter, Time.SmoothDelta);

    sealed class Driver(ContinuousMenuRxPresenter<T> presenter) : Component
    {
        protected override void OnEnable() => presenter.ShowItems();

        protected override void OnUpdate() => presenter.Advance();

        protected override void OnDisable() => presenter.Clear();
    }
}
