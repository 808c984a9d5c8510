namespace Orvantis.Engine;

/// <summary>An event whose listeners are either bound by the scene for good, or added at run time and removable.</summary>
public abstract class EventListBase<TListener> where TListener : Delegate
{
    private protected TListener? Bound { get; private set; }

    private protected TListener? Added { get; private set; }

    /// <summary>Adds a listener that <see cref="RemoveAllListeners"/> leaves in place.</summary>
    public void Bind(TListener listener) => Bound = (TListener)Delegate.Combine(Bound, listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    public void RemoveAllListeners() => Added = null;

    /// <summary>Makes <paramref name="listener"/> the only run-time listener.</summary>
    public void SetListener(TListener listener) => Added = listener;
}

public class EventList : EventListBase<Action>
{
    public void Invoke()
    {
        var added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

public class EventList<T> : EventListBase<Action<T>>
{
    public void Invoke(T argument)
    {
        var added = Added;
        Bound?.Invoke(argument);
        added?.Invoke(argument);
    }
}
