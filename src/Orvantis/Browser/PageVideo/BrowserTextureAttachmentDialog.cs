namespace Orvantis.WebBrowser;

/// <summary>Asks whether a page's video should stay in its page or move to the VR screens.</summary>
/// <param name="dialog">The panel, which is active while it shows.</param>
public sealed class BrowserTextureAttachmentDialog(CanvasGroup dialog, VRButton keepGeckoButton, VRButton useExternalButton)
    : Component
{
    const float AnimTime = 0.5f;

    InternalState _state;
    int _handleId = -1;
    GeckoTextureAttachment _lastResponse = GeckoTextureAttachment.Entry;

    // Counts the calls of HideImmediately; a fade or a wait that began before one comes to nothing.
    int _generation;

    enum InternalState { Hidden, Showing, Shown, Hiding }

    /// <param name="resendLastResponse">Gives the user's last answer again, without asking.</param>
    public void ShowDialog(int handleId, bool resendLastResponse)
    {
        if (resendLastResponse)
        {
            EventPipe.Post(new GeckoTextureAttachmentResponse(_lastResponse, handleId));
            return;
        }
        if (_state == InternalState.Hiding)
        {
            After(AsyncManager.WaitWhile(() => _state == InternalState.Hiding), () => ShowDialog(handleId, false));
            return;
        }
        _handleId = handleId;
        if (_state != InternalState.Hidden) return;
        _state = InternalState.Showing;
        dialog.SceneObject.SetActive(true);
        After(FadeTo(1), () => _state = InternalState.Shown);
    }

    /// <summary>Leaves the question unanswered.</summary>
    public void HideImmediately()
    {
        _generation++;
        Hide();
    }

    protected override void OnCreate()
    {
        keepGeckoButton.OnButtonClick.Bind(() => Answer(GeckoTextureAttachment.KeepGecko));
        useExternalButton.OnButtonClick.Bind(() => Answer(GeckoTextureAttachment.UseExternal));
    }

    void Answer(GeckoTextureAttachment answer)
    {
        if (_state != InternalState.Shown) return;
        _state = InternalState.Hiding;
        After(FadeTo(0), () =>
        {
            Hide();
            EventPipe.Post(new GeckoTextureAttachmentResponse(_lastResponse = answer, _handleId));
        });
    }

    void Hide()
    {
        (_state, dialog.Alpha) = (InternalState.Hidden, 0);
        dialog.SceneObject.SetActive(false);
    }

    IPromise FadeTo(float opacity)
    {
        var generation = _generation;
        return AsyncManager.TweenCubic(
            () => dialog.Alpha, alpha => dialog.Alpha = generation == _generation ? alpha : dialog.Alpha, opacity, AnimTime);
    }

    void After(IPromise wait, Action step)
    {
        var generation = _generation;
        wait.Then(() =>
        {
            if (generation == _generation) step();
        }).LogCatch();
    }
}
