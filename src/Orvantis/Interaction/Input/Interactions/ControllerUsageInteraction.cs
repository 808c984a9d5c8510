/*
 * Compares the frame's pointing mode with the previous one and, only on a change, tells the
 * observers and then stores it.
 */
namespace Orvantis.Interaction;

public sealed class ControllerUsageInteraction
{
    bool _oldUseController;

    static ControllerUsageInteraction() => RunState.OnReset(() => ControllerUsed = false);

    /// <summary>Whether the user points with a controller rather than with the gaze.</summary>
    public static bool ControllerUsed { get; private set; }

    internal void Interact(bool useController, List<IControllerUsageObserver> observers)
    {
        if (useController == _oldUseController) return;
        // ControllerUsed still holds the old mode while observers run, so they must go by their
        // argument.
        observers.ForEachNonAlloc(useController, static (use, observer) => observer.ChangeUsage(use));
        ControllerUsed = _oldUseController = useController;
    }
}
