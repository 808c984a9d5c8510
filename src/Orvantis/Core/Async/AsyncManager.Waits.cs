namespace Orvantis.Core;

// Waits that take a timing record, and tweens, are checked by the timer before a frame's queued actions. The others are
// checked inside the call and then after each frame's updates.
public sealed partial class AsyncManager
{
    public static IPromise WaitFor(float seconds) => _promiseTimer.WaitFor(seconds);

    public static IPromise WaitUntil(Func<WaitTiming, bool> predicate) => _promiseTimer.WaitUntil(predicate);

    public static IPromise WaitWhile(Func<WaitTiming, bool> predicate) => _promiseTimer.WaitWhile(predicate);

    public static IPromise SkipFrame() => _promiseTimer.WaitUntil(static timing => timing.Advances > 0);

    public static IPromise WaitUntil(Func<bool>? predicate) => Poll(predicate, until: true);

    public static IPromise WaitWhile(Func<bool>? predicate) => Poll(predicate, until: false);

    public static IPromise<T> WaitWhile<T>(T context, Func<T, bool>? predicate) =>
        Poll(predicate is null ? null : () => predicate(context), until: false).Map(() => context);

    /// <summary>Moves a value linearly; the setter's last call gets exactly <paramref name="end"/>.</summary>
    public static IPromise Tween(Func<float>? getter, Action<float>? setter, float end, float duration) =>
        Tween(getter, setter, end, duration, float.Lerp);

    public static IPromise Tween(Func<Vector3>? getter, Action<Vector3>? setter, Vector3 end, float duration) =>
        Tween(getter, setter, end, duration, Vector3.Lerp);

    /// <summary>Spherical interpolation, which is linear between values that do not have opposite signs.</summary>
    public static IPromise TweenCubic(Func<float>? getter, Action<float>? setter, float end, float duration) =>
        Tween(getter, setter, end, duration, (from, to, t) => Angles.Slerp(new(from, 0, 0), new(to, 0, 0), t).X);

    public static IPromise TweenCubic(Func<Vector3>? getter, Action<Vector3>? setter, Vector3 end, float duration) =>
        Tween(getter, setter, end, duration, Angles.Slerp);

    /// <summary>Loads a network or file address; a failure rejects with the request's error text.</summary>
    public static IPromise<byte[]> LoadBytes(string url) => new WebRequest(url) { AllowsFiles = true }.Send()
        .Map(response => response.IsSuccess ? response.Data : throw new IOException(response.Error));

    public static IPromise<T> BorrowContext<T>(T value) => Promise.Resolved(value);

    static IPromise Tween<T>(Func<T>? getter, Action<T>? setter, T end, float duration, Func<T, T, float, T> interpolate)
        where T : struct
    {
        var initial = getter?.Invoke() ?? default;
        return _promiseTimer.WaitUntil(timing =>
        {
            var t = timing.Elapsed / duration;
            setter?.Invoke(t >= 1 ? end : interpolate(initial, end, Interpolation.Clamp01(t)));
            return t > 1;
        });
    }

    static IPromise Poll(Func<bool>? predicate, bool until)
    {
        if (predicate is null) return Promise.Rejected(new ArgumentException("predicate could not be null"));
        var promise = new Promise();
        EvaluateRoutine(Steps());
        return promise;

        IEnumerator Steps()
        {
            while (promise.State == PromiseState.Pending)
            {
                try
                {
                    if (predicate() == until) promise.Resolve();
                }
                catch (Exception error)
                {
                    promise.Reject(error);
                }
                if (promise.State == PromiseState.Pending) yield return null;
            }
        }
    }
}
