/*
 * Binds the zoom buttons to the player's spheres at each start; they stay bound afterwards, as
 * OnVideoEnded keeps its empty default.
 */
namespace Orvantis.Player;

public sealed class ZoomButtonsComponent(VRButton zoomInButton, VRButton zoomOutButton) : Component, IVideoPlayerButton
{
    public VideoWatchType VideoWatchType => VideoWatchType.All;

    public void OnVideoStarted(IVideoPlayer videoPlayer)
    {
        zoomInButton.OnButtonClick.SetListener(videoPlayer.VideoSpheres.ZoomIn);
        zoomOutButton.OnButtonClick.SetListener(videoPlayer.VideoSpheres.ZoomOut);
    }
}
