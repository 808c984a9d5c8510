/*
 * Turns trigger presses into clicks on the nearest click target under the ray, then tells
 * observers what was hit. It reads HitsInfo, so the raycast must come first. The last target is
 * kept between calls so that a change is announced once.
 */
namespace Orvantis.Interaction;

sealed class ClickInteraction
{
    IClickTarget? _lastTarget;

    public void Interact(
        List<IClickOrigin> origins, List<IHitObserver> hitObservers, List<IOutsideClickObserver> outsideObservers)
    {
        var target = HitsInfo.FindClosest<IClickTarget>(out var hit);
        var pointTarget = target as IPointClickTarget;

        // Down is handled before up, so an origin that reports both in one frame, as Autoclick
        // does, still gives a full press. Its up check also uses up the trigger, so the order
        // matters.
        if (origins.AnyNonAlloc(static origin => origin.CheckTriggerDown())) pointTarget?.ClickDown(hit);
        if (origins.AnyNonAlloc(static origin => origin.CheckTriggerUp()))
        {
            (target as ISimpleClickTarget)?.Click();
            pointTarget?.ClickUp(hit);
            if (target is null) ClickOutside(outsideObservers);
        }

        for (var i = 0; i < hitObservers.Count; i++) Report(hitObservers[i], target, hit.Point);

        if (target == _lastTarget) return;
        hitObservers.ForEachNonAlloc(
            target as IAutoClickTarget, static (changed, observer) => observer.ObserveChangeTarget(changed));
        _lastTarget = target;
    }

    // From the end, since an observer may unregister itself, and others with it.
    static void ClickOutside(List<IOutsideClickObserver> observers)
    {
        for (var i = observers.Count - 1; i >= 0; i--)
        {
            // If the last of three observers removes itself and another, one remains: index 1 is
            // skipped and index 0 still runs.
            if (i < observers.Count) observers[i].OnClickOutside();
        }
    }

    /// <summary>
    /// The tests are not exclusive: a target with several of these interfaces causes a report for
    /// each.
    /// </summary>
    static void Report(IHitObserver observer, IClickTarget? target, Vector3 point)
    {
        if (target is ISimpleClickTarget) observer.ObserveSimpleHit(point);
        if (target is IPointClickTarget pointTarget) observer.ObservePointHit(point, pointTarget);
        if (target is IInactiveClickTarget backdrop) observer.ObserveInactiveHit(point, backdrop.GetDistance(point));
        if (target is null) observer.ObserveNoHit();
    }
}
