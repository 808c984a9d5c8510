/*
 * Shows a warning that fades in and stays until Back is called. ShowWarning turns on the
 * disablers, activates the object and registers for input; FinishClosing undoes all three after
 * the fade-out.
 */
namespace Orvantis.Interaction;

public interface IWarning
{
    void ShowWarning(string message);
}

/// <summary>The warning dialog. It shows one warning at a time and ignores others meanwhile.</summary>
public sealed class WarningDialogController(CanvasGroup canvasGroup, Label warningText, DisablerGroup disablerGroup)
    : InjectedBehaviour, IButtonsObserver, IWarning
{
    const float FadeSeconds = 1.5f;

    [Inject] readonly OvInput _ovInput = null!;

    /// <summary>
    /// The first is true from the end of the fade-in, the second from an accepted Back;
    /// FinishClosing clears both for the next warning.
    /// </summary>
    bool _isReady, _setToClose;

    public required Curve EasingCurve { private get; init; }

    public void ShowWarning(string message)
    {
        // The object stays active during the fade-out as well, so a message that comes then is
        // dropped too.
        if (SceneObject.ActiveSelf) return;
        disablerGroup.ShowDisablers();
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(true);
        warningText.Text = message;
        _ovInput.RegisterObserver(this);
        _isReady = false;
        Animate(Fade.In).Then(() => _isReady = true).LogCatch();
    }

    /// <summary>Closes the dialog, once it has faded in.</summary>
    public void Back()
    {
        // A second Back during closing must not start another fade-out and run FinishClosing
        // twice.
        if (!SceneObject.ActiveSelf || _setToClose) return;
        _setToClose = true;
        AsyncManager.WaitUntil(() => _isReady).Then(() => Animate(Fade.Out)).Then(FinishClosing).LogCatch();
    }

    public void CloseApplication() { }

    /// <summary>
    /// Repeats the step until it reports the end; 0.75 s in, it is given a progress of 0.5.
    /// </summary>
    IPromise Animate(Fade fade) =>
        AsyncManager.WaitUntil(timing => EasedFade.Step(canvasGroup, EasingCurve, fade, timing.Elapsed / FadeSeconds));

    void FinishClosing()
    {
        _isReady = _setToClose = false;
        _ovInput.UnregisterObserver(this);
        SceneObject.SetActive(false);
        disablerGroup.HideDisablers();
    }
}
