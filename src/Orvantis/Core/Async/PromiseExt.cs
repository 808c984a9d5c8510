namespace Orvantis.Core;

public static class PromiseExt
{
    /// <summary>Waits for each in turn; the first rejection met rejects it.</summary>
    public static IPromise<(T0, T1)> TupleAll<T0, T1>(this (IPromise<T0> A, IPromise<T1> B) promises) =>
        promises.A.Then(a => promises.B.Map(b => (a, b)));

    /// <inheritdoc cref="TupleAll{T0, T1}"/>
    public static IPromise<(T0, T1, T2)> TupleAll<T0, T1, T2>(this (IPromise<T0> A, IPromise<T1> B, IPromise<T2> C) promises) =>
        promises.A.Then(a => promises.B.Then(b => promises.C.Map(c => (a, b, c))));

    public static IPromise<IEnumerable<T>> All<T>(IEnumerable<IPromise<T>> promises) => Promise.All(promises);

    public static IPromise<T> Resolved<T>(T value) => Promise.Resolved(value);

    /// <summary>Runs the action on each item, then passes the sequence on.</summary>
    public static IPromise<IEnumerable<T>> ThenEach<T>(this IPromise<IEnumerable<T>> promise, Action<T>? action) =>
        promise.Map(items =>
        {
            foreach (var item in items) action?.Invoke(item);
            return items;
        });

    /// <summary>Once <paramref name="promise"/> has resolved, settles as the first of the runners does.</summary>
    public static IPromise ThenTupleRace(this IPromise promise, params IPromise[] runners) =>
        promise.Then(() => Promise.Race(runners));
}
