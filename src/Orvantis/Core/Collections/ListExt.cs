/*
 * Reduces each walk over a list to a walk over an AllocSafeListIterator. The list forms wrap the
 * list with SafeIterator, and the forms without a state pass their own delegate as the state to a
 * static lambda. The looping itself is thus done by the two iterator forms that take a state, and
 * by Minimum. The iterator is a struct passed by value, so a walk moves a copy and leaves the
 * caller's cursor where it was.
 */
namespace Orvantis.Core;

/// <summary>Walks that allocate nothing: a state argument stands in for a closure. An absent list counts as empty.</summary>
public static class ListExt
{
    public static AllocSafeListIterator<T> SafeIterator<T>(this IReadOnlyList<T>? list) => new(list);

    public static void ForEachNonAlloc<T>(this IReadOnlyList<T>? list, Action<T>? stepAction) =>
        list.SafeIterator().ForEachNonAlloc(stepAction);

    public static void ForEachNonAlloc<T, TState>(this IReadOnlyList<T>? list, TState state, Action<TState, T>? stepAction) =>
        list.SafeIterator().ForEachNonAlloc(state, stepAction);

    public static bool AnyNonAlloc<T>(this IReadOnlyList<T>? list, Func<T, bool>? predicate) =>
        list.SafeIterator().AnyNonAlloc(predicate);

    public static bool AnyNonAlloc<T, TState>(this IReadOnlyList<T>? list, TState state, Func<TState, T, bool>? predicate) =>
        list.SafeIterator().AnyNonAlloc(state, predicate);

    public static int Minimum<T>(this IReadOnlyList<T>? list, Func<T, int>? predicate, int defMin) =>
        list.SafeIterator().Minimum(predicate, defMin);

    public static void ForEachNonAlloc<T>(this AllocSafeListIterator<T> iterator, Action<T>? stepAction) =>
        iterator.ForEachNonAlloc(stepAction, static (action, item) => action?.Invoke(item));

    public static void ForEachNonAlloc<T, TState>(
        this AllocSafeListIterator<T> iterator, TState state, Action<TState, T>? stepAction)
    {
        // HasNext reads the count at each step, so items that the action appends are visited too.
        // Removing an item at or before the cursor skips one: if the action removes a from [a, b,
        // c] while at a, the next item is c.
        for (iterator.Rewind(); iterator.HasNext;)
        {
            var item = iterator.GetNext();
            stepAction?.Invoke(state, item);
        }
    }

    public static bool AnyNonAlloc<T>(this AllocSafeListIterator<T> iterator, Func<T, bool>? predicate) =>
        iterator.AnyNonAlloc(predicate, static (test, item) => test?.Invoke(item) == true);

    public static bool AnyNonAlloc<T, TState>(
        this AllocSafeListIterator<T> iterator, TState state, Func<TState, T, bool>? predicate)
    {
        for (iterator.Rewind(); iterator.HasNext;)
        {
            var item = iterator.GetNext();
            // Stops at the first match; a null predicate matches nothing, so the answer is then
            // false.
            if (predicate?.Invoke(state, item) == true) return true;
        }
        return false;
    }

    /// <summary>The smallest value that the predicate gives, or <paramref name="defMin"/> when there is none.</summary>
    public static int Minimum<T>(this AllocSafeListIterator<T> iterator, Func<T, int>? predicate, int defMin)
    {
        iterator.Rewind();
        if (predicate is null || !iterator.HasNext) return defMin;
        // Starting from defMin would let it compete with the items: values 5 and 7 with a defMin
        // of 0 must give 5.
        var minimum = int.MaxValue;
        while (iterator.HasNext) minimum = Math.Min(minimum, predicate(iterator.GetNext()));
        return minimum;
    }
}
