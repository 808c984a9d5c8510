/*
 * Each hook goes through `Note`, which writes to a list that the probes of a test share, so the
 * list shows their common order.
 */
namespace Orvantis.Tests;

/// <summary>A component that writes down its hooks, and can act inside them.</summary>
public sealed class Probe(string name, List<string> calls) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        // Written before the action runs, so hooks which the action sets off come after this one.
        calls.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
