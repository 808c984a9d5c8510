namespace Orvantis.Player;

/// <summary>Opens the quality window, between a video's start and its end.</summary>
public sealed class QualityButtonComponent(VRButton qualityButton) : Component, IVideoPlayerButton
{
    public VideoWatchType VideoWatchType => VideoWatchType.Remote;

    public void OnVideoStarted(IVideoPlayer videoPlayer) => qualityButton.OnButtonClick.SetListener(
        () => SceneObject.GetInParents<VideoPlayerComponent>()!.OpenModalQualityWindow(videoPlayer.Session!));

    public void OnVideoEnded() => qualityButton.OnButtonClick.RemoveAllListeners();
}
