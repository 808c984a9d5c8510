namespace Orvantis.Interaction;

/// <summary>What to do for a swipe in each direction.</summary>
public sealed record SwipeActions(Action? OnLeft = null, Action? OnRight = null, Action? OnUp = null, Action? OnDown = null)
{
    public void Run(Swipe swipe) => (swipe switch
    {
        Swipe.Left => OnLeft,
        Swipe.Right => OnRight,
        Swipe.Up => OnUp,
        Swipe.Down => OnDown,
        _ => null,
    })?.Invoke();
}

/// <summary>Acts on a swipe over its object.</summary>
public sealed class Swipable(SwipeActions actions) : Component, ISwipeTarget
{
    public void Swipe(Swipe swipe) => actions.Run(swipe);
}

/// <summary>Turns a pager's pages on a sideways swipe over its object.</summary>
public sealed class SwipablePage(BaseVRPages pages) : Component, ISwipeTarget
{
    readonly SwipeActions _actions = new(OnLeft: pages.NextPage, OnRight: pages.PrevPage);

    public void Swipe(Swipe swipe) => _actions.Run(swipe);
}

/// <summary>Acts on a swipe over nothing, while it is enabled.</summary>
public sealed class OutsideSwipable(SwipeActions actions) : InjectedBehaviour, IOutsideSwipeObserver
{
    [Inject] readonly OvInput _ovInput = null!;

    public void Swipe(Swipe swipe) => actions.Run(swipe);

    protected override void OnEnable()
    {
        base.OnEnable();
        _ovInput.RegisterObserver(this);
    }

    protected override void OnDisable() => _ovInput.UnregisterObserver(this);
}
