/*
 * Builds every chaining step on Continue, which waits for a promise, runs a function that yields
 * the next one, and copies that one's outcome into the promise it returned. Then and Map reach it
 * through the one overload that skips the step on a rejection, while Catch, Recover and Finally
 * use it directly because they must also act on rejections.
 */
namespace Orvantis.Engine;

/// <summary>Chaining. A step runs after a resolution and is skipped by a rejection; what it throws rejects the chain.</summary>
public static class PromiseSteps
{
    /// <summary>
    /// The true is only a filler that lets a step without a result go through Map.
    /// </summary>
    public static IPromise Then(this IPromise promise, Action step) => promise.Map(() =>
    {
        step();
        return true;
    });

    public static IPromise Then(this IPromise promise, Func<IPromise> step) => promise.Then(() => step().Map(() => true));

    /// <summary>
    /// A rejection is passed on with the same exception, and the step is not called.
    /// </summary>
    public static IPromise<TNext> Then<TNext>(this IPromise promise, Func<IPromise<TNext>> step) =>
        promise.Continue(() => promise.Error is { } error ? Promise.Rejected<TNext>(error) : step());

    /// <summary>
    /// The value is read inside the lambda because it is set only once the promise resolves.
    /// </summary>
    public static IPromise Then<T>(this IPromise<T> promise, Action<T> step) => promise.Then(() => step(promise.Value));

    public static IPromise Then<T>(this IPromise<T> promise, Func<T, IPromise> step) => promise.Then(() => step(promise.Value));

    public static IPromise<TNext> Then<T, TNext>(this IPromise<T> promise, Func<T, IPromise<TNext>> step) =>
        promise.Then(() => step(promise.Value));

    public static IPromise<TNext> Map<TNext>(this IPromise promise, Func<TNext> value) =>
        promise.Then(() => Promise.Resolved(value()));

    public static IPromise<TNext> Map<T, TNext>(this IPromise<T> promise, Func<T, TNext> transform) =>
        promise.Map(() => transform(promise.Value));

    /// <summary>Handles a rejection; the chain goes on resolved.</summary>
    public static IPromise Catch(this IPromise promise, Action<Exception> handler) => promise.Continue(() =>
    {
        // A handler that throws rejects the returned promise with its own exception.
        if (promise.Error is { } error) handler(error);
        return Promise.Resolved(true);
    });

    /// <summary>Turns a rejection into a value.</summary>
    public static IPromise<T> Recover<T>(this IPromise<T> promise, Func<Exception, T> fallback) =>
        promise.Continue(() => promise.Error is { } error ? Promise.Resolved(fallback(error)) : promise);

    /// <summary>Runs after either outcome and passes that outcome on.</summary>
    public static IPromise Finally(this IPromise promise, Action step) => promise.Map(() => true).Finally(step);

    /// <inheritdoc cref="Finally(IPromise, Action)"/>
    public static IPromise<T> Finally<T>(this IPromise<T> promise, Action step) => promise.Continue(() =>
    {
        // If this throws, its exception replaces the earlier outcome, even a rejection.
        step();
        return promise;
    });

    /// <summary>
    /// On a promise that has already settled, the step runs before this returns.
    /// </summary>
    static Promise<T> Continue<T>(this IPromise promise, Func<IPromise<T>> next)
    {
        var result = new Promise<T>();
        promise.WhenSettled(() =>
        {
            IPromise<T> outcome;
            try
            {
                outcome = next();
            }
            catch (Exception error)
            {
                // Without this catch, WhenSettled would merely log the exception and the result
                // would stay pending for good.
                outcome = Promise.Rejected<T>(error);
            }
            // The step's promise may still be pending, so the result settles only when that one
            // does.
            outcome.WhenSettled(() =>
            {
                if (outcome.Error is { } error) result.Reject(error);
                else result.Resolve(outcome.Value);
            });
        });
        return result;
    }
}
