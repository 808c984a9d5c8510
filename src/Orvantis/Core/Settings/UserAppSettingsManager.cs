namespace Orvantis.Core;

/// <summary>The settings panel. While it is shown, every change is saved at once.</summary>
public sealed class UserAppSettingsManager : InjectedBehaviour
{
    [Inject] readonly UserAppSettings _userAppSettings = null!;

    public required VRProgressBar SkyboxSaturationBar { private get; init; }

    public required VRProgressBar SkyboxBrightnessBar { private get; init; }

    public required VRProgressBar ViewerDistanceBar { private get; init; }

    public required VRProgressBar SfxVolumeBar { private get; init; }

    public required ConditionalButton AutoclickEnabledButton { private get; init; }

    public required ConditionalButton RotateViewEnabledButton { private get; init; }

    public void SetSkyboxSaturation(float value) => _userAppSettings.SkyboxSaturation = value;

    public void SetSkyboxBrightness(float value) => _userAppSettings.SkyboxBrightness = value;

    public void SetViewerDistance(float value) => _userAppSettings.ViewDistance = value;

    public void SetSfxVolume(float value) => _userAppSettings.SFXVolume = value;

    public void SetAutockickEnabled(bool value) => _userAppSettings.AutoclickEnabled = AutoclickEnabledButton.Condition = value;

    public void SetRotateViewEnabled(bool value)
    {
        _userAppSettings.RotateViewEnabled = RotateViewEnabledButton.Condition = value;
        if (!value) RecenterManager.Recenter();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Connect(AutoclickEnabledButton, _userAppSettings.AutoclickEnabled, SetAutockickEnabled);
        Connect(RotateViewEnabledButton, _userAppSettings.RotateViewEnabled, SetRotateViewEnabled);
        Connect(SkyboxSaturationBar, -1, 1, _userAppSettings.SkyboxSaturation, SetSkyboxSaturation);
        Connect(SkyboxBrightnessBar, -1, 1, _userAppSettings.SkyboxBrightness, SetSkyboxBrightness);
        Connect(ViewerDistanceBar, -130, 50, _userAppSettings.ViewDistance, SetViewerDistance);
        Connect(SfxVolumeBar, -50, 10, _userAppSettings.SFXVolume, SetSfxVolume);
    }

    protected override void OnUpdate()
    {
        if (_userAppSettings.IsDirty && Time.Now - _userAppSettings.LastUpdateTime < 0.5) _userAppSettings.SaveSettings();
    }

    static void Connect(VRProgressBar bar, float min, float max, float value, Action<float> setter)
    {
        (bar.MinValue, bar.MaxValue) = (min, max);
        bar.Value = value;
        bar.OnScrollEvent.SetListener(setter);
    }

    static void Connect(ConditionalButton toggle, bool value, Action<bool> setter)
    {
        toggle.Condition = value;
        toggle.SetTrueClick.SetListener(() => setter(false));
        toggle.SetFalseClick.SetListener(() => setter(true));
    }
}
