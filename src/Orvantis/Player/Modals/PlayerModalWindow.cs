namespace Orvantis.Player;

/// <summary>
/// A modal of the player. It sits on the object of its <see cref="ModalView"/>, which is active while it is open.
/// </summary>
/// <param name="bottomPanelTransform">
/// Where its Back button goes; navigation closes an open modal before it leaves a window.
/// </param>
public abstract class PlayerModalWindow(ModalView modalView, Transform bottomPanelTransform) : Component, IModalViewWindow
{
    public void Close(bool immediately)
    {
        if (modalView.IsOpen) modalView.CloseModal(immediately);
    }

    protected void Show() => modalView.ShowModal();

    protected override void OnCreate() => new BottomPanel(bottomPanelTransform).CreateButtons();
}
