/*
 * Supplies tooltip targets and the timer that decides when their tooltip shows and hides. A change
 * of target restarts the timer, Tick counts it down, and the two events tell a listener what to
 * display.
 */
namespace Orvantis.Interaction;

public interface ITooltipTarget
{
    Transform GetTransform();

    string GetLocalizationKey();
}

public interface ITooltipObserver : IObserver
{
    void ObserveChangeTarget(ITooltipTarget? newTarget);

    void ObserveNoHit();
}

public sealed class TooltipComponent(string localizationKey) : Component, ITooltipTarget
{
    public Transform GetTransform() => Transform;

    public string GetLocalizationKey() => localizationKey;
}

/// <summary>
/// Times a tooltip: it shows a moment after the pointer arrives, and hides by itself. Its owner ticks it once per frame.
/// </summary>
public sealed class TooltipObserver : ITooltipObserver
{
    const float ShowDuration = 1, Delay = 0.2f;

    ITooltipTarget? _currentTarget;
    float _selection, _delay;
    bool _isTooltipVisible, _needShow;

    public event Action<ITooltipTarget?>? OnShowTooltip;

    public event Action? OnHideTooltip;

    public void ObserveChangeTarget(ITooltipTarget? newTarget)
    {
        _currentTarget = newTarget;
        Reset();
    }

    public void ObserveNoHit()
    {
        _currentTarget = null;
        Hide();
    }

    public void Reset() => (_needShow, _selection, _delay) = (true, ShowDuration + Delay, Delay);

    public void Tick()
    {
        // This countdown runs only while a tooltip is visible. One shown from hidden therefore
        // stays about 1.2 seconds; one already visible at a Reset spends 0.2 of that on the delay
        // and has about 1 second left when it is announced again.
        if (_isTooltipVisible && _currentTarget is not null && (_selection -= Time.Delta) <= 0) Hide();
        if (!_needShow || (_delay -= Time.Delta) > 0) return;
        (_isTooltipVisible, _needShow) = (true, false);
        // The target may be null here, since a change to null also restarts the delay.
        OnShowTooltip?.Invoke(_currentTarget);
    }

    void Hide()
    {
        // Clearing _needShow as well cancels a tooltip still waiting out its delay, for which no
        // hide event is raised.
        if (_isTooltipVisible) OnHideTooltip?.Invoke();
        _isTooltipVisible = _needShow = false;
    }
}
