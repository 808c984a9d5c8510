namespace Orvantis.Engine;

/// <summary>How long a wait has lasted: in all, since its last check, and in advances of its timer.</summary>
public readonly record struct WaitTiming(float Elapsed, float Delta, int Advances);

/// <summary>Promises that resolve as its owner advances it. Waits are checked oldest first.</summary>
public sealed class PromiseTimer
{
    readonly List<PendingWait> _waits = [];
    double _now;
    int _advances;

    public IPromise WaitFor(float seconds) => WaitUntil(timing => timing.Elapsed >= seconds);

    public IPromise WaitWhile(Func<WaitTiming, bool> predicate) => WaitUntil(timing => !predicate(timing));

    /// <summary>A predicate that throws rejects the promise.</summary>
    public IPromise WaitUntil(Func<WaitTiming, bool> predicate)
    {
        var wait = new PendingWait(predicate, _now, _advances);
        _waits.Add(wait);
        return wait.Promise;
    }

    /// <summary>Moves the clock on. A wait made by a step that this runs is checked in the same call.</summary>
    public void Advance(float seconds)
    {
        _now += seconds;
        _advances++;
        for (var i = 0; i < _waits.Count; i++)
        {
            var wait = _waits[i];
            if (!wait.IsOver(_now, _advances, out var error)) continue;
            _waits.RemoveAt(i--);
            if (error is null) wait.Promise.Resolve();
            else wait.Promise.Reject(error);
        }
    }

    /// <summary>Drops every wait; their promises stay pending.</summary>
    public void Clear() => _waits.Clear();

    sealed class PendingWait(Func<WaitTiming, bool> predicate, double startTime, int startAdvance)
    {
        float _elapsed;

        public Promise Promise { get; } = new();

        public bool IsOver(double now, int advances, out Exception? error)
        {
            var previous = _elapsed;
            _elapsed = (float)(now - startTime);
            error = null;
            try
            {
                return predicate(new(_elapsed, _elapsed - previous, advances - startAdvance));
            }
            catch (Exception thrown)
            {
                error = thrown;
                return true;
            }
        }
    }
}
