using Interpreter = Jint.Engine;

namespace Orvantis.Catalog;

/// <summary>
/// Interpreters that are ready for a script. Each keeps its global scope from run to run. Any thread may use the pool.
/// </summary>
public static class JSEnginePool
{
    public const int InitialEngineCount = 16;

    static readonly Stack<Interpreter> EnginePool = new(InitialEngineCount);
    static readonly Lock LockObject = new();

    static JSEnginePool() => RunState.OnReset(() =>
    {
        lock (LockObject) EnginePool.Clear();
    });

    /// <summary>Fills the pool in the background: loading the interpreter takes longer than a frame.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        for (var i = 0; i < InitialEngineCount; i++) StoreEngine(ScriptLimits.CreateInterpreter());
    });

    public static Interpreter AcquireEngine()
    {
        lock (LockObject) return EnginePool.TryPop(out var engine) ? engine : ScriptLimits.CreateInterpreter();
    }

    /// <summary>An interpreter whose run was aborted is dropped instead.</summary>
    public static void StoreEngine(Interpreter engine)
    {
        if (ScriptLimits.Of(engine) is { IsAborted: true }) return;
        lock (LockObject) EnginePool.Push(engine);
    }
}

/// <summary>The lease of one pooled interpreter.</summary>
public sealed class JSEngineWrapper : IDisposable
{
    bool _freed;

    JSEngineWrapper() { }

    public Interpreter Wrapped { get; } = JSEnginePool.AcquireEngine();

    public static JSEngineWrapper Acquire() => new();

    public void Dispose()
    {
        if (!Interlocked.Exchange(ref _freed, true)) JSEnginePool.StoreEngine(Wrapped);
    }
}
