namespace Orvantis.Interaction;

/// <summary>Relays focus and hover to event lists.</summary>
public sealed class FocusableElement2 : Component, IFocusTarget, IHoverTarget
{
    /// <summary>Raised in every frame while the element has the focus.</summary>
    public EventList OnFocus { get; } = new();

    public EventList OnFocusInEvent { get; } = new();

    public EventList OnFocusOutEvent { get; } = new();

    /// <summary>Raised in every frame while the ray passes through the element.</summary>
    public EventList OnHover { get; } = new();

    public EventList OnHoverInEvent { get; } = new();

    public EventList OnHoverOutEvent { get; } = new();

    public bool IsFocus { get; private set => ((field = value) ? OnFocusInEvent : OnFocusOutEvent).Invoke(); }

    public bool IsHover { get; private set => ((field = value) ? OnHoverInEvent : OnHoverOutEvent).Invoke(); }

    public void FocusIn() => IsFocus = true;

    public void FocusOut() => IsFocus = false;

    public void HoverIn() => IsHover = true;

    public void HoverOut() => IsHover = false;

    protected override void OnUpdate()
    {
        if (IsFocus) OnFocus.Invoke();
        if (IsHover) OnHover.Invoke();
    }
}
