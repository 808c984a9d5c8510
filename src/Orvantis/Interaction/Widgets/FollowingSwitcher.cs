namespace Orvantis.Interaction;

/// <summary>A two-state switch with a sprite for each state.</summary>
/// <param name="switchAnimation">Plays the named animation: "turnON" or "turnOFF".</param>
public sealed class FollowingSwitcher(
    Image image, ConditionalSprite sprites, Action<string> switchAnimation, bool defaultState = true) : Component
{
    static FollowingSwitcher() => RunState.OnReset(() => OnCurrentStateChanged = null);

    /// <summary>Raised with the new state of whichever switch was flipped.</summary>
    public static event Action<bool>? OnCurrentStateChanged;

    public bool CurrentState
    {
        get;
        private set => image.Sprite = (field = value) ? sprites.TrueSprite : sprites.FalseSprite;
    }

    public void SwitchState()
    {
        switchAnimation(CurrentState ? "turnOFF" : "turnON");
        CurrentState = !CurrentState;
        OnCurrentStateChanged?.Invoke(CurrentState);
    }

    protected override void OnCreate() => CurrentState = defaultState;
}
