namespace Orvantis.Core;

/// <summary>A value that tells its subscribers when it is replaced by a different one.</summary>
public sealed class ObservedObject<T> where T : class
{
    T? _value;

    public ObservedObject(T? value, params Action<T?>?[] handlers)
    {
        foreach (var handler in handlers) OnValueChanged += handler;
        _value = value;
    }

    public event Action<T?>? OnValueChanged;

    public T? Value
    {
        get => _value;
        set
        {
            if (Equals(_value, value)) return;
            _value = value;
            OnValueChanged?.Invoke(value);
        }
    }
}
