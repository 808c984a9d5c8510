/*
 * Keeps items in joining order, with a dictionary from each item to its index. Removal only blanks
 * the slot, so the indexes of running walks stay valid. Gaps are closed when a walk begins and no
 * other is running.
 */
namespace Orvantis.Engine;

/// <summary>An ordered set that may change while it is walked. What joins during a walk waits for the next one.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> _items = [];
    readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    int _walks;

    public void Add(T item)
    {
        if (_places.TryAdd(item, _items.Count)) _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place)) _items[place] = null;
    }

    public void Clear()
    {
        _items.Clear();
        _places.Clear();
    }

    public Walk GetEnumerator()
    {
        // More slots than places means gaps: with [a, null, c], 3 > 2, and c moves to index 1.
        if (_walks++ == 0 && _items.Count > _places.Count) CloseGaps();
        return new Walk(this, _items.Count);
    }

    void CloseGaps()
    {
        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++) _places[_items[i]!] = i;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int _index = -1;

        public readonly T Current => roster._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < end)
            {
                if (roster._items[_index] is not null) return true;
            }
            return false;
        }

        /// <summary>
        /// Runs when foreach ends, even early; without it gaps would never close again.
        /// </summary>
        public readonly void Dispose() => roster._walks--;
    }
}
