namespace Orvantis.Core;

/// <summary>A state machine with one action per state, which its owner ticks.</summary>
public abstract class AbstractSimpleFSM : Injected
{
    public int State { get; private set; }

    protected Dictionary<int, Action?> StateHandlers { get; } = [];

    public virtual void SetState(int state) => State = state;

    public void Tick() => StateHandlers.GetValueOrDefault(State)?.Invoke();

    /// <summary>Fills <see cref="StateHandlers"/> and sets the first state; the subclass's constructor calls it.</summary>
    protected abstract void InitFSM();
}
