namespace Orvantis.Interaction;

/// <summary>Makes any object with a collider clickable.</summary>
public sealed class ClickableSphere : Component, ISimpleClickTarget
{
    public EventList OnButtonClick { get; } = new();

    public bool AutoClickable => true;

    public void Click() => OnButtonClick.Invoke();
}
