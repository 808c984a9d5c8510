/*
 * Drives an opacity through fade-in, hold and fade-out as a small state machine. Show and Hide
 * change the status, and the handlers set up in InitFSM advance it from frame time through Step.
 * Each change goes through SetState, which restarts the timer.
 */
namespace Orvantis.Interaction;

/// <summary>Times are seconds.</summary>
public readonly record struct FadeCanvasParams(float FadeTime, float MinCanvasAlpha, float MaxCanvasAlpha, float DelayTime)
{
    /// <summary>Dims to a fifth within a second.</summary>
    public static FadeCanvasParams Default { get; } = new(1, 0.2f, 1, 0);
}

public interface IFadable
{
    float FadeValue { get; set; }
}

public sealed class CanvasGroupFader(CanvasGroup canvasGroup) : IFadable
{
    public float FadeValue { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }
}

public enum FadeStatus { None, FadeIn, Idle, FadeOut }

/// <summary>Fades something in, holds it for the delay time and fades it out again. Its owner ticks it once per frame.</summary>
public sealed class FadeStateController : AbstractSimpleFSM
{
    readonly IFadable _fadeObject;
    readonly FadeCanvasParams _settings;
    /// <summary>
    /// Seconds spent in the current state, and the opacity at the moment it was entered.
    /// </summary>
    float _timer, _savedValue;

    public FadeStateController(IFadable fadeObject, FadeCanvasParams fadeCanvasSettings)
    {
        (_fadeObject, _settings) = (fadeObject, fadeCanvasSettings);
        InitFSM();
    }

    public FadeStatus Status { get => (FadeStatus)State; private set => SetState((int)value); }

    /// <summary>
    /// A fade starts from the opacity of the moment, so hiding at 0.5 during a fade-in goes down
    /// from 0.5, over the full fade time. Status still gives the old state until the base call at
    /// the end.
    /// </summary>
    public override void SetState(int state)
    {
        (_timer, _savedValue) = (0, _fadeObject.FadeValue);
        if (Status == FadeStatus.None) _fadeObject.FadeValue = 0;
        base.SetState(state);
    }

    /// <summary>A state with no duration of its own lasts a second.</summary>
    public float GetStateTime(int state) => (FadeStatus)state switch
    {
        FadeStatus.Idle when _settings.DelayTime != 0 => _settings.DelayTime,
        FadeStatus.FadeIn or FadeStatus.FadeOut when _settings.FadeTime != 0 => _settings.FadeTime,
        _ => 1,
    };

    /// <summary>
    /// While the object is held, this starts the hold again; during a fade-in it does nothing.
    /// </summary>
    public void Show()
    {
        if (Status is FadeStatus.None or FadeStatus.FadeOut) Status = FadeStatus.FadeIn;
        else if (Status == FadeStatus.Idle) _timer = 0;
    }

    public void Hide()
    {
        if (Status is FadeStatus.FadeIn or FadeStatus.Idle) Status = FadeStatus.FadeOut;
    }

    public void Reset() => Status = FadeStatus.None;

    protected override void InitFSM()
    {
        StateHandlers[(int)FadeStatus.FadeIn] = () => Step(_settings.MaxCanvasAlpha, FadeStatus.Idle);
        StateHandlers[(int)FadeStatus.Idle] = () => Step(null, FadeStatus.FadeOut);
        StateHandlers[(int)FadeStatus.FadeOut] = () => Step(_settings.MinCanvasAlpha, FadeStatus.None);
        Reset();
    }

    /// <summary>
    /// A null target leaves the opacity alone and only waits. With a fade time of 2, half a second
    /// gives a progress of 0.25, which is 0.25 on the way from 0 to 1.
    /// </summary>
    void Step(float? target, FadeStatus next)
    {
        _timer += Time.Delta;
        var progress = _timer / GetStateTime(State);
        if (target is { } end) _fadeObject.FadeValue = Interpolation.Lerp(_savedValue, end, progress);
        if (progress >= 1) Status = next;
    }
}
