/*
 * Creates its button on the first enabling and keeps it for later ones. The activator then
 * switches the button's object, not this one, by head pitch, while a click runs Recenter.
 */
namespace Orvantis.Interaction;

/// <summary>The recenter button, which shows while the user looks down.</summary>
public sealed class RecenterComponent(ActivateGoIfXRotHigher activator) : InjectedBehaviour, IControllerUsageObserver
{
    [Inject] readonly OvInput _ovInput = null!;
    [Inject] readonly BottomButtons _bottomButtons = null!;

    BottomButtonComponent? _button;

    public void Recenter() => RecenterManager.Recenter();

    /// <summary>
    /// Required of an observer; controller usage changes nothing here.
    /// </summary>
    public void ChangeUsage(bool use) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        _button ??= _bottomButtons.CreateButton(new SimpleBottomButtonInfo(BottomButtonType.Recenter, Recenter), Transform);
        activator.SetTargetObject(_button.SceneObject);
        _ovInput.RegisterObserver(this);
    }

    protected override void OnDisable() => _ovInput.UnregisterObserver(this);
}
