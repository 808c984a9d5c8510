/*
 * Opens a dialog's object while the disablers switch other canvases off, and reverses both on
 * closing. Fade parameters should be set before ShowModal, which hands them to the disablers.
 */
namespace Orvantis.Interaction;

/// <summary>Shows its own object, and dims and blocks other canvases meanwhile.</summary>
public sealed class ModalView(params CanvasGroupDisabler[] disablers) : Component
{
    FadeCanvasParams _fadeCanvasParams = FadeCanvasParams.Default;
    Action? _afterCloseCallback;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void SetFadeParams(FadeCanvasParams fadeCanvasParams) => _fadeCanvasParams = fadeCanvasParams;

    public void ShowModal() => ShowModal(null);

    public void ShowModal(Action? afterCloseCallback)
    {
        // Replaced at each opening, so the overload without a callback also clears an earlier one.
        _afterCloseCallback = afterCloseCallback;
        SceneObject.SetActive(true);
        foreach (var disabler in disablers)
        {
            disabler.SetFadeParams(_fadeCanvasParams);
            disabler.Disable();
        }
    }

    public void CloseModal(bool immediately)
    {
        foreach (var disabler in disablers)
        {
            // The copy with zero times serves this closing alone; the stored parameters stay as
            // they are for the next opening.
            disabler.SetFadeParams(immediately ? _fadeCanvasParams with { FadeTime = 0, DelayTime = 0 } : _fadeCanvasParams);
            disabler.Enable();
        }
        SceneObject.SetActive(false);
        // Comes last, when the object is already inactive, so the callback finds IsOpen false.
        _afterCloseCallback?.Invoke();
    }
}
