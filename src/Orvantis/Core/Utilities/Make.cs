namespace Orvantis.Core;

/// <summary>Factories that let the compiler infer the types. A traced function logs its arguments and its result.</summary>
public static class Make
{
    public static KeyValuePair<TKey, TValue> Pair<TKey, TValue>(TKey key, TValue value) => new(key, value);

    public static BasicCommand<T> Command<T>(T context, Action<T>? doAction, Action<T>? undoAction) =>
        new(context, doAction, undoAction);

    public static Action<T> Traced<T>(string tag, Action<T>? function) => a => Trace(tag, a, () => function?.Invoke(a));

    public static Action<T1, T2> Traced<T1, T2>(string tag, Action<T1, T2>? function) =>
        (a, b) => Trace(tag, (a, b), () => function?.Invoke(a, b));

    public static Action<T1, T2, T3> Traced<T1, T2, T3>(string tag, Action<T1, T2, T3>? function) =>
        (a, b, c) => Trace(tag, (a, b, c), () => function?.Invoke(a, b, c));

    public static Action<T1, T2, T3, T4> Traced<T1, T2, T3, T4>(string tag, Action<T1, T2, T3, T4>? function) =>
        (a, b, c, d) => Trace(tag, (a, b, c, d), () => function?.Invoke(a, b, c, d));

    public static Func<T, TResult> Traced<T, TResult>(string tag, Func<T, TResult> function) =>
        a => Trace(tag, a, () => function(a));

    public static Func<T1, T2, TResult> Traced<T1, T2, TResult>(string tag, Func<T1, T2, TResult> function) =>
        (a, b) => Trace(tag, (a, b), () => function(a, b));

    public static Func<T1, T2, T3, TResult> Traced<T1, T2, T3, TResult>(string tag, Func<T1, T2, T3, TResult> function) =>
        (a, b, c) => Trace(tag, (a, b, c), () => function(a, b, c));

    public static Func<T1, T2, T3, T4, TResult> Traced<T1, T2, T3, T4, TResult>(
        string tag, Func<T1, T2, T3, T4, TResult> function) =>
        (a, b, c, d) => Trace(tag, (a, b, c, d), () => function(a, b, c, d));

    static void Trace(string tag, object? input, Action call)
    {
        Write(tag, $"input: {input}");
        call();
    }

    static TResult Trace<TResult>(string tag, object? input, Func<TResult> call)
    {
        Write(tag, $"input: {input}");
        var result = call();
        Write(tag, $"result: {result}");
        return result;
    }

    static void Write(string tag, string message) => OvLog.d($"TRACE {tag}", message);
}
