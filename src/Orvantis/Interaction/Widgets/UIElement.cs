namespace Orvantis.Interaction;

/// <summary>The base of every widget that takes the focus and can be clicked.</summary>
public abstract class UIElement : UIMultiInputHandleComponent, ISimpleClickTarget, IFocusTarget
{
    /// <summary>A blocked element ignores the focus; what it does with a click is up to <see cref="OnClick"/>.</summary>
    public bool IsBlocked { get; set; }

    public virtual bool AutoClickable { get; init; } = true;

    protected BoxCollider? BoxCollider => SceneObject.Get<BoxCollider>();

    public virtual void Click()
    {
        OnMultiClick();
        OnClick();
    }

    /// <summary>Clicks the element from an event list.</summary>
    public void InvokeClick() => Click();

    public virtual void FocusIn()
    {
        if (IsBlocked) return;
        OnMultiFocusIn();
        InteractiveItem_OnOver();
    }

    public virtual void FocusOut()
    {
        if (IsBlocked) return;
        OnMultiFocusOut();
        InteractiveItem_OnOut();
    }

    public void UpdateColliderSize() => BoxCollider?.SetSameSize(RectTransform);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected virtual void Init() { }

    protected abstract void OnClick();

    protected virtual void InteractiveItem_OnOver() { }

    protected virtual void InteractiveItem_OnOut() { }
}

public static class ColliderExtensions
{
    /// <summary>Makes the box cover the rectangle, whatever its pivot, one unit deep.</summary>
    public static void SetSameSize(this BoxCollider collider, RectTransform rect) => collider.Cover(rect.Rect);
}
