namespace Orvantis.Interaction;

/// <summary>The input hub: it casts the frame's one ray and turns it into focus, hover, clicks and button presses.</summary>
public sealed class OvInput
{
    readonly List<IClickOrigin> _clickOrigins = [];
    readonly List<ISwipeOrigin> _swipeOrigins = [];
    readonly List<IBackButtonOrigin> _backButtonOrigins = [];
    readonly List<ICloseButtonOrigin> _closeButtonOrigins = [];

    readonly List<IHitObserver> _hitObservers = [];
    readonly List<IButtonsObserver> _hwButtonsObservers = [];
    readonly List<IControllerUsageObserver> _controllerUsageObservers = [];
    readonly List<IOutsideClickObserver> _outsideClickObservers = [];
    readonly List<IOutsideSwipeObserver> _outsideSwipeObservers = [];

    readonly FocusInteraction _focusInteraction = new();
    readonly HoverInteraction _hoverInteraction = new();
    readonly ClickInteraction _clickInteraction = new();
    readonly ControllerUsageInteraction _controllerUsageInteraction = new();

    /// <summary>Whether the last frame's ray came from the controller rather than the gaze.</summary>
    public bool IsUseController { get; set; }

    /// <summary>Adds the origin in every role that it implements.</summary>
    public void RegisterOrigin(IOrigin? origin)
    {
        Add(_clickOrigins, origin);
        Add(_swipeOrigins, origin);
        Add(_backButtonOrigins, origin);
        Add(_closeButtonOrigins, origin);
    }

    /// <summary>Adds the observer in every role that it implements. Registered twice, it hears everything twice.</summary>
    public void RegisterObserver(IObserver? observer)
    {
        Add(_hitObservers, observer);
        Add(_hwButtonsObservers, observer);
        Add(_controllerUsageObservers, observer);
        Add(_outsideClickObservers, observer);
        Add(_outsideSwipeObservers, observer);
    }

    public void UnregisterObserver(IObserver? observer)
    {
        Remove(_hitObservers, observer);
        Remove(_hwButtonsObservers, observer);
        Remove(_controllerUsageObservers, observer);
        Remove(_outsideClickObservers, observer);
        Remove(_outsideSwipeObservers, observer);
    }

    public void Interact(Transform raySource, bool useController)
    {
        IsUseController = useController;
        HitsInfo.PopulateByRaycast(raySource.Position, raySource.Forward);
        _focusInteraction.Interact();
        _hoverInteraction.Interact();
        _clickInteraction.Interact(_clickOrigins, _hitObservers, _outsideClickObservers);
        HwButtonsInteraction.Interact(_backButtonOrigins, _closeButtonOrigins, _hwButtonsObservers);
        _controllerUsageInteraction.Interact(useController, _controllerUsageObservers);
    }

    static void Add<TRole>(List<TRole> list, object? candidate)
    {
        if (candidate is TRole role) list.Add(role);
    }

    static void Remove<TRole>(List<TRole> list, object? candidate)
    {
        if (candidate is TRole role) list.Remove(role);
    }
}
