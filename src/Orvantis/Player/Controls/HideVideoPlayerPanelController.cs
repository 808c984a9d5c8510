namespace Orvantis.Player;

/// <summary>Shows and hides the control panel. Looking far down shows it too, for a user who cannot click.</summary>
/// <param name="reticleFader">Keeps the reticle off the picture while the panel is hidden.</param>
public sealed class HideVideoPlayerPanelController(
    VRButton toogleButton, SceneObject videoPlayerPanel, AngledCanvasGroupFader? reticleFader) : Component
{
    const float ShowPitch = 45;

    public bool IsShown => videoPlayerPanel.ActiveSelf;

    public void Show()
    {
        videoPlayerPanel.SetActive(true);
        reticleFader?.Deactivate();
    }

    public void Hide()
    {
        videoPlayerPanel.SetActive(false);
        reticleFader?.Activate();
    }

    public void Toogle()
    {
        if (IsShown) Hide();
        else Show();
    }

    protected override void OnCreate()
    {
        reticleFader?.TransformToTest = CameraUtils.CameraTransform;
        toogleButton.OnButtonClick.Bind(Toogle);
    }

    protected override void OnLateUpdate()
    {
        if (CameraUtils.GetRotationX() >= ShowPitch) Show();
    }
}
