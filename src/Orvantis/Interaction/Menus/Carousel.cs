/*
 * Keeps a sliding window of items bound to pooled views around a fractional position. ShowItems
 * fills up to five slots and binds the items near the position; MoveTowards shifts the position
 * and rearranges; Clear unbinds the items and returns the views to the pool. An item's slot is its
 * index modulo the slot count, so it keeps its view while it stays in the window.
 */
namespace Orvantis.Interaction;

public interface IMenuAdapter<in T>
{
    int Count { get; }

    void Bind(T view, int index);

    void Unbind(T view);
}

public interface IMenuAnimator<in T>
{
    /// <summary>In items per second.</summary>
    float ParameterChangeSpeed { get; }

    /// <param name="parameter">The carousel's position less the index of the view's item.</param>
    void Animate(T view, float parameter);
}

/// <summary>Shows a list of any length through five views: one that slides out on one side comes back on the other.</summary>
sealed class Carousel<T>(Template<T> template, SceneObject holder, IMenuAdapter<T> adapter, IMenuAnimator<T> animator)
    where T : Component
{
    const int LeftBound = -2, RightBound = 2, Unbound = -1;

    readonly Stack<T> _viewPool = new();
    readonly List<(T View, int Index)> _instances = [];
    float _currentParameter;

    public int Capacity => Math.Min(RightBound - LeftBound + 1, adapter.Count);

    /// <summary>
    /// An empty list gives an upper limit of -1, which the outer Max turns into 0.
    /// </summary>
    public float Clamp(float parameter) => MathF.Max(0, MathF.Min(parameter, adapter.Count - 1));

    /// <summary>
    /// Must run again when the adapter's count changes, since the slots are counted only here.
    /// </summary>
    public void ShowItems()
    {
        Clear();
        _currentParameter = Clamp(_currentParameter);
        while (_instances.Count < Capacity) _instances.Add((AcquireFromPool(), Unbound));
        Arrange();
    }

    public void Clear()
    {
        for (var slot = _instances.Count - 1; slot >= 0; slot--)
        {
            Unbind(slot);
            _viewPool.Push(_instances[slot].View);
        }
        _instances.Clear();
    }

    /// <summary>Takes one frame's step, and says whether the target has been reached.</summary>
    public bool MoveTowards(float target, float seconds)
    {
        target = Clamp(target);
        if (_currentParameter == target) return true;
        _currentParameter = Interpolation.MoveTowards(_currentParameter, target, animator.ParameterChangeSpeed * seconds);
        Arrange();
        return _currentParameter == target;
    }

    T AcquireFromPool()
    {
        var view = _viewPool.TryPop(out var idle) ? idle : template.Instantiate(holder.Transform);
        view.SceneObject.SetActive(false);
        return view;
    }

    void Arrange()
    {
        // Before ShowItems or after Clear there are no slots, and the modulo below would divide by
        // zero.
        if (_instances.Count == 0) return;
        // At position 3.4 of 10 items this spans 1 to 5; at 4 it spans 2 to 6, and item 6 takes
        // slot 1 from item 1.
        var first = Math.Max(0, (int)_currentParameter + LeftBound);
        var last = Math.Min(adapter.Count - 1, (int)_currentParameter + RightBound);
        // Items that left must be unbound first, or a newcomer would overwrite their slot without
        // the adapter's Unbind.
        for (var slot = 0; slot < _instances.Count; slot++)
        {
            if (_instances[slot].Index < first || _instances[slot].Index > last) Unbind(slot);
        }
        for (var index = first; index <= last; index++)
        {
            var slot = index % _instances.Count;
            var view = _instances[slot].View;
            if (_instances[slot].Index != index)
            {
                _instances[slot] = (view, index);
                view.SceneObject.SetActive(true);
                adapter.Bind(view, index);
            }
            animator.Animate(view, _currentParameter - index);
        }
    }

    void Unbind(int slot)
    {
        var (view, index) = _instances[slot];
        if (index == Unbound) return;
        _instances[slot] = (view, Unbound);
        adapter.Unbind(view);
        view.SceneObject.SetActive(false);
    }
}
