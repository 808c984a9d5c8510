namespace Orvantis.Interaction;

/// <param name="MenuHolder">Shown once the elements have been loaded.</param>
/// <param name="ContentHolder">The parent of the item views.</param>
/// <param name="ScrollStep">The items that one click of a button moves by.</param>
public sealed record CarouselParts<T>(
    Template<T> Template, SceneObject MenuHolder, SceneObject ContentHolder, VRButton ScrollDownButton, VRButton ScrollUpButton,
    float ScrollStep = 1) where T : Component;

/// <summary>A carousel with two scroll buttons, which loads its elements each time it is enabled.</summary>
public abstract class ContinuousMenuRxView<TView, TData>(CarouselParts<TView> parts)
    : InjectedBehaviour, IMenuAdapter<TView>, IMenuAnimator<TView> where TView : Component
{
    readonly List<TData> _elements = [];
    ContinuousMenuRxPresenter<TView>? _presenter;

    /// <summary>In items per second.</summary>
    public abstract float AnimationSpeed { get; }

    int IMenuAdapter<TView>.Count => _elements.Count;

    float IMenuAnimator<TView>.ParameterChangeSpeed => AnimationSpeed;

    public abstract void Bind(TView view, TData data);

    public abstract void Unbind(TView view);

    public abstract void Animate(TView view, float parameter);

    /// <summary>Fills the list, by the time the promise resolves.</summary>
    public abstract IPromise LoadElements(List<TData> outList);

    void IMenuAdapter<TView>.Bind(TView view, int index) => Bind(view, _elements[index]);

    protected virtual void Init() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        parts.MenuHolder.SetActive(false);
        _presenter ??= StartPresenter();
        _elements.Clear();
        LoadElements(_elements).Then(() => parts.MenuHolder.SetActive(true)).LogCatch();
    }

    protected override void OnDestroy() => _presenter?.Dispose();

    ContinuousMenuRxPresenter<TView> StartPresenter()
    {
        var presenter = new ContinuousMenuRxPresenter<TView>(parts.ContentHolder, parts.Template, this, this);
        parts.ScrollDownButton.OnButtonClick.Bind(() => Scroll(parts.ScrollStep));
        parts.ScrollUpButton.OnButtonClick.Bind(() => Scroll(-parts.ScrollStep));
        Init();
        presenter.StartOperating(parts.MenuHolder);
        return presenter;

        void Scroll(float step)
        {
            if (parts.MenuHolder.ActiveInHierarchy) presenter.TargetParameter += step;
        }
    }
}
