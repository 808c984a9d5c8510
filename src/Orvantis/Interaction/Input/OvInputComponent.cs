/*
 * Chooses each frame's ray source and passes it to the OvInput hub that it owns. StartInteraction
 * supplies and starts the two views, and until then OnUpdate does nothing. The hub runs before the
 * views' visibility is set, and one view is shown while the other is hidden.
 */
namespace Orvantis.Interaction;

public interface IOvInputView
{
    OvInput Presenter { get; }

    void StartInteraction(IAutoclickView autoclickView, IControllerView controllerView);
}

/// <summary>Drives the input hub once per frame, from the controller when there is one and else from the gaze.</summary>
public sealed class OvInputComponent : InjectedBehaviour, IOvInputView
{
    IAutoclickView? _autoclickView;
    IControllerView? _controllerView;

    public OvInput Presenter { get; } = new();

    public void StartInteraction(IAutoclickView autoclickView, IControllerView controllerView)
    {
        (_autoclickView, _controllerView) = (autoclickView, controllerView);
        controllerView.StartInteraction();
        autoclickView.StartInteraction();
    }

    protected override void OnUpdate()
    {
        if (_autoclickView is null || _controllerView is null) return;
        // Read afresh in each update, so a controller that appears or vanishes switches the ray at
        // once.
        var useController = _controllerView.Presenter.StateOrigin.IsControllerAvailable;
        Presenter.Interact(useController ? _controllerView.RaySource : _autoclickView.RaySource, useController);
        _autoclickView.Visible = !useController;
        _controllerView.Visible = useController;
    }
}
