namespace Orvantis.Player;

/// <summary>
/// A group of the player's controls, on an object that holds its buttons. It is called whether that is active or not.
/// </summary>
public interface IVideoPlayerButton : ISceneNode
{
    /// <summary>The kinds of video that it is shown for and told about.</summary>
    VideoWatchType VideoWatchType { get; }

    void OnBeforeRequestStream() { }

    void OnVideoStarted(IVideoPlayer videoPlayer);

    void OnVideoEnded() { }
}
