namespace Orvantis.Core;

/// <summary>Starts the routine that a factory makes of its arguments. The first step runs inside the call.</summary>
public interface IRoutineExecutorService
{
    void Execute(Func<IEnumerator> factory);

    void Execute<T>(Func<T, IEnumerator> factory, T a) => Execute(() => factory(a));

    void Execute<T1, T2>(Func<T1, T2, IEnumerator> factory, T1 a, T2 b) => Execute(() => factory(a, b));

    void Execute<T1, T2, T3>(Func<T1, T2, T3, IEnumerator> factory, T1 a, T2 b, T3 c) => Execute(() => factory(a, b, c));

    void Execute<T1, T2, T3, T4>(Func<T1, T2, T3, T4, IEnumerator> factory, T1 a, T2 b, T3 c, T4 d) =>
        Execute(() => factory(a, b, c, d));

    void Execute<T1, T2, T3, T4, T5>(Func<T1, T2, T3, T4, T5, IEnumerator> factory, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Execute(() => factory(a, b, c, d, e));

    void Execute<T1, T2, T3, T4, T5, T6>(Func<T1, T2, T3, T4, T5, T6, IEnumerator> factory, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        Execute(() => factory(a, b, c, d, e, f));
}

/// <summary>Runs routines on a hidden object of its own, so that they outlive the window that started them.</summary>
public sealed class RoutineExecutorService : IRoutineExecutorService
{
    readonly RoutineHost _host = Stage.Add(new SceneObject(nameof(RoutineExecutorService))).Add(new RoutineHost());

    public bool IsReady => _host.IsReady;

    public void Execute(Func<IEnumerator> factory) => _host.StartRoutine(factory());

    sealed class RoutineHost : Component
    {
        public bool IsReady { get; private set; }

        protected override void OnCreate() => IsReady = true;
    }
}
