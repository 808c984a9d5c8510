/*
 * Registers the controller's origin, the presenter itself as a hit observer and, where the
 * configuration has one, a platform origin. From then on it only reacts: hits reported to it go
 * straight to the view, with the pointer active over a clickable target and inactive over a
 * backdrop.
 */
namespace Orvantis.Interaction;

/// <summary>Joins the hand controller to the input hub, and keeps its pointer where the ray hits.</summary>
public sealed class Controller : Injected, IHitObserver
{
    [Inject] readonly OvInput _ovInput = null!;
    [Inject] readonly IConfiguration _configuration = null!;

    readonly IControllerView _view;

    public Controller(IControllerView view)
    {
        _view = view;
        // The injected fields are used already here, so injection must be done before this
        // constructor's body runs.
        _ovInput.RegisterOrigin(StateOrigin);
        _ovInput.RegisterObserver(this);
        if (_configuration.HasPlatformSpecificOrigin()) _ovInput.RegisterOrigin(_configuration.PlatformInputOrigin());
    }

    public IControllerStateOrigin StateOrigin { get; } = new CardboardController();

    public void ObserveSimpleHit(Vector3 pointPosition) => _view.SetPointerPosition(pointPosition, active: true);

    public void ObservePointHit(Vector3 hitPoint, IPointClickTarget target) => _view.SetPointerPosition(hitPoint, active: true);

    public void ObserveInactiveHit(Vector3 pointPosition, float distance) =>
        _view.SetPointerPosition(pointPosition, active: false);

    public void ObserveNoHit() => _view.SetPointerOutside();
}
