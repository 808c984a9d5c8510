namespace Orvantis.WebBrowser;

/// <summary>Takes calls from any thread to a handler on the main thread, in order, and without allocating.</summary>
sealed class CarrierPool<THandler, TArguments> where TArguments : struct
{
    readonly Lock _lock = new();
    readonly Stack<Carrier> _free;
    readonly THandler _handler;
    int _created;

    public CarrierPool(THandler handler, int capacity)
    {
        (_handler, _created) = (handler, capacity);
        _free = new(Enumerable.Range(0, capacity).Select(_ => new Carrier(this)));
    }

    /// <summary>The calls that are queued or being delivered.</summary>
    public int BusyCount
    {
        get
        {
            lock (_lock) return _created - _free.Count;
        }
    }

    /// <param name="deliver">Should be a static lambda, which is made only once.</param>
    public void Relay(TArguments arguments, Action<THandler, TArguments> deliver)
    {
        var carrier = Acquire();
        (carrier.Arguments, carrier.Deliver) = (arguments, deliver);
        AsyncManager.ExecuteOnMainThread(carrier, static state => ((Carrier)state!).Arrive());
    }

    Carrier Acquire()
    {
        lock (_lock)
        {
            if (_free.TryPop(out var carrier)) return carrier;
            _created++;
            return new(this);
        }
    }

    sealed class Carrier(CarrierPool<THandler, TArguments> pool)
    {
        public TArguments Arguments { get; set; }

        public Action<THandler, TArguments>? Deliver { get; set; }

        public void Arrive()
        {
            try
            {
                Deliver?.Invoke(pool._handler, Arguments);
            }
            finally
            {
                lock (pool._lock) pool._free.Push(this);
            }
        }
    }
}
