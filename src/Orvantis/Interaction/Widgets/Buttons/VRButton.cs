namespace Orvantis.Interaction;

public class VRButton : UIElement
{
    /// <summary>Raised by a click, unless the button is blocked.</summary>
    public EventList OnButtonClick { get; } = new();

    protected override void OnClick()
    {
        if (!SceneObject.Get<UIElement>()!.IsBlocked) OnButtonClick.Invoke();
    }
}
