namespace Orvantis.Engine;

/// <summary>
/// The one place where process-wide state is cleared. A class with mutable static state registers its reset from its
/// static constructor, so that the engine can be started again in the same process.
/// </summary>
public static class RunState
{
    static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) Log.Guard(reset);
    }
}
