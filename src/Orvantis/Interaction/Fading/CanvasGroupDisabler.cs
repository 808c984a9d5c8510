namespace Orvantis.Interaction;

/// <summary>Dims a canvas and shields it from the pointer while something modal stands in front of it.</summary>
public sealed class CanvasGroupDisabler(CanvasGroup canvasGroup, SceneObject deactivatorOverlap) : Component
{
    FadeCanvasParams _fadeParams = FadeCanvasParams.Default;
    int _latestFade;

    public void SetFadeParams(FadeCanvasParams fadeParams) => _fadeParams = fadeParams;

    public void Disable() => Switch(shielded: true, _fadeParams.MaxCanvasAlpha, _fadeParams.MinCanvasAlpha);

    public void Enable() => Switch(shielded: false, _fadeParams.MinCanvasAlpha, _fadeParams.MaxCanvasAlpha);

    // A newer fade ends an older one, which would otherwise leave the canvas dimmed after an immediate close.
    void Switch(bool shielded, float from, float to)
    {
        deactivatorOverlap.SetActive(shielded);
        var (fade, duration) = (++_latestFade, _fadeParams.FadeTime);
        if (duration <= 0)
        {
            canvasGroup.Alpha = to;
            return;
        }
        AsyncManager.WaitUntil(timing =>
        {
            if (fade == _latestFade) canvasGroup.Alpha = Interpolation.Lerp(from, to, timing.Elapsed / duration);
            return timing.Elapsed >= duration;
        }).LogCatch();
    }
}

public sealed class DisablerGroup(params CanvasGroupDisabler[] disablers) : Component
{
    public void ShowDisablers()
    {
        OvLog.d(nameof(ModalView), "show modal");
        foreach (var disabler in disablers) disabler.Disable();
    }

    public void HideDisablers()
    {
        foreach (var disabler in disablers) disabler.Enable();
    }
}
