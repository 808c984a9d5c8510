/*
 * Holds an accept action while its question is open. Confirming, by button or by turning the
 * phone, runs the action and closes; the Back button closes without running it.
 */
namespace Orvantis.Interaction;

/// <summary>Asks whether to go on in the companion application. Turning the phone upright counts as yes.</summary>
public sealed class ZelmAskWindow(ModalView modalView, Transform bottomPanelTransform) : Component, IModalViewWindow
{
    Action? _onAccept;

    public void Open(Action onAccept)
    {
        _onAccept = onAccept;
        SceneObject.SetActive(true);
        modalView.ShowModal();
    }

    public void OnClickOk()
    {
        // Must run before Close, which clears the action.
        _onAccept?.Invoke();
        Close(immediately: false);
    }

    public void Close(bool immediately)
    {
        modalView.CloseModal(immediately);
        _onAccept = null;
    }

    protected override void OnCreate()
    {
        modalView.SetFadeParams(FadeCanvasParams.Default with { FadeTime = 0.3f });
        var back = new SimpleBottomButtonInfo(BottomButtonType.Back, () => Close(immediately: false));
        // The panel's standard back button is left out because the one passed in closes this
        // dialog.
        new BottomPanel(bottomPanelTransform, [back], withBackButton: false).CreateButtons();
    }

    protected override void OnUpdate()
    {
        // Checked at every update. Close has cleared the action by the next one, so it does not
        // run twice for one opening.
        if (Input.Orientation is DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown) OnClickOk();
    }
}
