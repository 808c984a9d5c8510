using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvantis.Harness;

/// <summary>One run of the engine on a stepped clock. An exception that the engine would only log fails the test.</summary>
public abstract class EngineRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly ConcurrentQueue<string> _log = new();
    readonly ConcurrentQueue<Exception> _unhandled = new();
    readonly Action<LogLevel, string> _previousSink = Log.Sink;
    bool _isDisposed;

    protected EngineRun()
    {
        Log.Sink = (_, line) => _log.Enqueue(line);
        Log.UnhandledException += _unhandled.Enqueue;
        OvLog.IsVerbose = true;
    }

    /// <summary>Everything logged so far, the verbose lines included.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    /// <summary>For a test that throws inside the engine on purpose.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>The real time that <see cref="Until"/> waits before it gives up.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            RunFrame();
            ThrowUnhandled();
        }
    }

    /// <summary>Lets an amount of the engine's time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, giving other threads their turn.</summary>
    public void Until(
        Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            if (clock.Elapsed > Patience) throw new TimeoutException($"Waited in vain for: {what}\n{Describe()}");
            Step();
            Thread.Sleep(frame < 120 ? 0 : 2);
        }
    }

    /// <summary>Steps until the promise has settled, and gives it back.</summary>
    public T Settle<T>(T promise) where T : IPromise
    {
        Until(() => promise.State != PromiseState.Pending, "a promise");
        return promise;
    }

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        Stop();
        Log.UnhandledException -= _unhandled.Enqueue;
        Log.Sink = _previousSink;
        ThrowUnhandled();
    }

    protected virtual void BeforeFrame() { }

    protected abstract void RunFrame();

    protected abstract void Stop();

    protected virtual string Describe() => $"Log:\n  {string.Join("\n  ", _log.TakeLast(12))}";

    void ThrowUnhandled()
    {
        if (!AllowsExceptions && _unhandled.TryDequeue(out var error))
            throw new InvalidOperationException("The engine caught an exception.", error);
    }
}
