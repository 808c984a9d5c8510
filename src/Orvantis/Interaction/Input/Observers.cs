namespace Orvantis.Interaction;

/// <summary>Something that hears of input; see <see cref="OvInput.RegisterObserver"/>.</summary>
public interface IObserver;

public interface IHitObserver : IObserver
{
    void ObserveChangeTarget(IAutoClickTarget? newTarget) { }

    void ObserveSimpleHit(Vector3 pointPosition) { }

    void ObservePointHit(Vector3 hitPoint, IPointClickTarget target) { }

    void ObserveInactiveHit(Vector3 pointPosition, float distance) { }

    void ObserveNoHit() { }
}

public interface IButtonsObserver : IObserver
{
    void Back();

    void CloseApplication();
}

public interface IControllerUsageObserver : IObserver
{
    void ChangeUsage(bool use);
}

/// <summary>Hears of a click that landed on nothing at all.</summary>
public interface IOutsideClickObserver : IObserver
{
    void OnClickOutside();
}

public interface IOutsideSwipeObserver : IObserver
{
    void Swipe(Swipe swipe);
}
