namespace Orvantis.Player;

/// <summary>Locks the flat screen to the view and lets it go again. For any other shape it says why it cannot.</summary>
public sealed class HudButtonComponent(VRButton hudButton) : Component, IVideoPlayerButton
{
    public VideoWatchType VideoWatchType => VideoWatchType.All;

    public void OnVideoStarted(IVideoPlayer videoPlayer) =>
        hudButton.OnButtonClick.SetListener(() => SwitchHUD(videoPlayer.VideoSpheres));

    public void OnVideoEnded() => hudButton.OnButtonClick.RemoveAllListeners();

    static void SwitchHUD(VideoSpheres spheres)
    {
        if (spheres.EyeState.ScreenMode == ScreenMode.Flat) spheres.ToggleHUD();
        else Toast.ShowText(LocalisationProvider.GetResourceString("videoplayer_switch_hud"), VideoPlayer.ToastSeconds);
    }
}
