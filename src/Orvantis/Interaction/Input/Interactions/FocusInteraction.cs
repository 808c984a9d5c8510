/*
 * Finds the closest target of each of two kinds and remembers the last one of each, so that
 * FocusIn and FocusOut run only on a change.
 */
namespace Orvantis.Interaction;

/// <summary>Gives the focus to the nearest target. One behind a backdrop neither gains it nor takes it from another.</summary>
sealed class FocusInteraction
{
    IFocusTarget? _lastFocusTarget;
    IFocusPointTarget? _lastFocusPointTarget;

    public void Interact()
    {
        // Without a backdrop every finite distance passes; with one at 2, a target at 2 or beyond
        // does not.
        var blocking = HitsInfo.FindClosest<IInactiveClickTarget>(out var hit) is null ? float.PositiveInfinity : hit.Distance;

        var target = HitsInfo.FindClosest<IFocusTarget>(out hit);
        if (hit.Distance < blocking && target != _lastFocusTarget)
        {
            _lastFocusTarget?.FocusOut();
            target?.FocusIn();
            _lastFocusTarget = target;
        }

        var pointTarget = HitsInfo.FindClosest<IFocusPointTarget>(out hit);
        // Leaves the last point target focused, but without a Focus call in this frame.
        if (hit.Distance >= blocking) return;
        if (pointTarget != _lastFocusPointTarget)
        {
            _lastFocusPointTarget?.FocusOut();
            pointTarget?.FocusIn();
            _lastFocusPointTarget = pointTarget;
        }
        pointTarget?.Focus(hit);
    }
}
