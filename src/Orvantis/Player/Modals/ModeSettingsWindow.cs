namespace Orvantis.Player;

/// <summary>Lets the user choose the screen's shape and the stereo layout. A choice takes effect at once.</summary>
public sealed class ModeSettingsWindow(ModalView modalView, Transform bottomPanelTransform, ModeSettingsParams innerViewControls)
    : PlayerModalWindow(modalView, bottomPanelTransform)
{
    public void Open(VideoSpheres videoSpheres)
    {
        Show();
        innerViewControls.UpdateModeSettingsView(videoSpheres);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        innerViewControls.Init();
    }
}
