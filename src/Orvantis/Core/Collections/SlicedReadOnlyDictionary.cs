namespace Orvantis.Core;

/// <summary>Values grouped by a key. Each group is a slice of one sorted array and keeps the order it was given in.</summary>
public sealed class SlicedReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, ArraySlice<TValue>> _slices = [];

    public SlicedReadOnlyDictionary(IEnumerable<TValue> values, Func<TValue, TKey> keyDelegate)
    {
        var groups = values.GroupBy(keyDelegate).OrderBy(group => group.Key).ToArray();
        var sorted = groups.SelectMany(group => group).ToArray();
        var start = 0;
        foreach (var group in groups)
        {
            _slices[group.Key] = sorted.Slice(start, group.Count());
            start += group.Count();
        }
        Keys = [.. groups.Select(group => group.Key)];
    }

    /// <summary>In ascending order.</summary>
    public IReadOnlyList<TKey> Keys { get; }

    public ArraySlice<TValue> this[TKey key] => TryGetValue(key, out var slice)
        ? slice
        : throw new ArgumentOutOfRangeException(nameof(key), $"The key \"{key}\" is not present in the dictionary");

    public bool TryGetValue(TKey key, out ArraySlice<TValue> slice) => _slices.TryGetValue(key, out slice);
}
