namespace Orvantis.Interaction;

/// <summary>A carousel that slides towards its target in every frame.</summary>
public class ContinuousMenu<T>(Template<T> template, SceneObject holder, IMenuAdapter<T> adapter, IMenuAnimator<T> animator)
    : Component
    where T : Component
{
    readonly Carousel<T> _carousel = new(template, holder, adapter, animator);

    /// <summary>The index to slide to; it is kept inside the list.</summary>
    public float TargetParameter { get; set => field = _carousel.Clamp(value); }

    /// <summary>The number of views in use.</summary>
    public int Capacity => _carousel.Capacity;

    protected override void OnEnable() => _carousel.ShowItems();

    protected override void OnUpdate() => _carousel.MoveTowards(TargetParameter, Time.Delta);

    protected override void OnDisable() => _carousel.Clear();
}
