namespace Orvantis.Core;

/// <summary>A cursor that allocates nothing and reads the count at every step, so the list may change under it.</summary>
public struct AllocSafeListIterator<T>(IReadOnlyList<T>? list)
{
    int _offset = -1;

    public readonly bool HasNext => list is not null && _offset < list.Count - 1;

    public void Rewind() => _offset = -1;

    /// <summary>Past the end of a list that is not empty this fails: ask <see cref="HasNext"/> first.</summary>
    public (bool Found, T? Item) TryGetNext() => list is { Count: > 0 } ? (true, list[++_offset]) : (false, default);

    public T GetNext() => TryGetNext() is (true, var item) ? item! : throw new IndexOutOfRangeException();
}
