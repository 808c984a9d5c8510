/*
 * Compares the targets on this frame's ray with the previous frame's, so that HoverOut and HoverIn
 * reach only those that left or entered.
 */
namespace Orvantis.Interaction;

sealed class HoverInteraction
{
    HashSet<IHoverTarget> _oldHoverTargets = [], _newHoverTargets = [];

    public void Interact()
    {
        _newHoverTargets.Clear();
        HitsInfo.FindAll(_newHoverTargets);
        foreach (var target in _oldHoverTargets)
        {
            if (!_newHoverTargets.Contains(target)) target.HoverOut();
        }
        foreach (var target in _newHoverTargets)
        {
            if (!_oldHoverTargets.Contains(target)) target.HoverIn();
        }
        (_oldHoverTargets, _newHoverTargets) = (_newHoverTargets, _oldHoverTargets);
    }
}
