/*
 * Swaps the central controls for the volume controls on a click of the volume button, and OnUpdate
 * swaps them back once TimeBeforeHide has passed since _lastClickTime. Each opening loads the bar
 * from the device's volume. After that the bar holds the level, and both a scroll and the step
 * buttons send it on to the device.
 */
namespace Orvantis.Player;

/// <summary>
/// Puts the volume controls in the place of the central ones for a while. Only a click on their bar extends it.
/// </summary>
public sealed class VolumeButtonsComponent : Component
{
    public const float TimeBeforeHide = 8;

    const float Step = 0.2f;

    double _lastClickTime;

    public required VRButton VolumeButton { private get; init; }

    public required VRButton UpVolumeButton { private get; init; }

    public required VRButton DownVolumeButton { private get; init; }

    public required VRProgressBar VolumeProgressBar { private get; init; }

    public required SceneObject VolumeControls { private get; init; }

    public required SceneObject CenterControls { private get; init; }

    static IVolumeManager VolumeManager => Platform.Device.VolumeManager;

    protected override void OnCreate()
    {
        VolumeButton.OnButtonClick.Bind(VolumeButtonClick);
        UpVolumeButton.OnButtonClick.Bind(() => ChangeBy(Step));
        DownVolumeButton.OnButtonClick.Bind(() => ChangeBy(-Step));
        VolumeProgressBar.OnScrollEvent.Bind(VolumeChanged);
    }

    protected override void OnUpdate()
    {
        // After a click at 100 the controls are still up at 108, and go in the first update past
        // it.
        if (VolumeControls.ActiveSelf && Time.Now > _lastClickTime + TimeBeforeHide) ShowVolumeControls(false);
    }

    void VolumeButtonClick()
    {
        ShowVolumeControls(true);
        (VolumeProgressBar.Value, _lastClickTime) = (VolumeManager.GetVolume(), Time.Now);
    }

    void VolumeChanged(float volume)
    {
        _lastClickTime = Time.Now;
        VolumeManager.SetVolume(volume);
    }

    void ChangeBy(float step)
    {
        // Steps from the bar and not from the device's volume: a bar at 0.4 goes to 0.6, and that
        // is what is sent.
        VolumeProgressBar.Value += step;
        VolumeManager.SetVolume(VolumeProgressBar.Value);
    }

    void ShowVolumeControls(bool shown)
    {
        CenterControls.SetActive(!shown);
        VolumeControls.SetActive(shown);
    }
}
