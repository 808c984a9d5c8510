namespace Orvantis.Engine;

/// <summary>
/// An iterator that advances one step per frame, after the updates. It may yield <c>null</c> (the next frame), a
/// <see cref="Wait"/>, a promise, another routine, or an iterator to run in its place. It ends with its owner's object.
/// </summary>
public sealed class Routine
{
    static readonly Roster<Routine> Running = new();

    readonly Stack<IEnumerator> _calls = new();
    object? _awaited;
    double _yieldTime;
    long _yieldFrame;
    bool _isStepping;

    static Routine() => RunState.OnReset(Running.Clear);

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    bool MayResume => Time.FrameCount > _yieldFrame && _awaited switch
    {
        Wait wait => wait.IsOver((float)(Time.Now - _yieldTime)),
        Routine routine => routine.IsDone,
        IPromise promise => promise.State != PromiseState.Pending,
        _ => true,
    };

    /// <summary>Ends the routine; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Running.Remove(this);
        Owner.Forget(this);
        if (!_isStepping) Unwind();
    }

    internal static void StepAll()
    {
        foreach (var routine in Running) routine.Step(first: false);
    }

    internal void Begin()
    {
        Running.Add(this);
        Step(first: true);
    }

    void Step(bool first)
    {
        _isStepping = true;
        try
        {
            if (first || MayResume) RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
        _isStepping = false;
        if (IsDone) Unwind();
    }

    void RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                (_awaited, _yieldTime, _yieldFrame) = (call.Current, Time.Now, Time.FrameCount);
                return;
            }
        }
        Stop();
    }

    void Unwind()
    {
        while (_calls.TryPop(out var call))
        {
            if (call is IDisposable disposable) Log.Guard(disposable.Dispose);
        }
    }
}

/// <summary>What a routine waits for. A wait keeps no state, so one can be yielded again and again.</summary>
public sealed class Wait
{
    readonly float _seconds;
    readonly Func<bool>? _condition;

    Wait(float seconds, Func<bool>? condition) => (_seconds, _condition) = (seconds, condition);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait While(Func<bool> condition) => new(0, () => !condition());

    internal bool IsOver(float elapsed) => _condition?.Invoke() ?? elapsed >= _seconds;
}
