/*
 * Binds the button at each start to the mode window of the enclosing VideoPlayerComponent and
 * unbinds it before the next request, so it still works after a video has ended.
 */
namespace Orvantis.Player;

/// <summary>Opens the mode window, once a video has started.</summary>
public sealed class ModeButtonComponent(VRButton modeButton) : Component, IVideoPlayerButton
{
    public VideoWatchType VideoWatchType => VideoWatchType.Remote;

    public void OnBeforeRequestStream() => modeButton.OnButtonClick.RemoveAllListeners();

    public void OnVideoStarted(IVideoPlayer videoPlayer) => modeButton.OnButtonClick.SetListener(
        () => SceneObject.GetInParents<VideoPlayerComponent>()!.OpenModalModeSettingsWindow(videoPlayer.VideoSpheres));
}
