using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>What the controls see of the player.</summary>
public interface IVideoPlayer
{
    IVideoPlayback Playback { get; }

    /// <summary>That of the stream started last; it outlasts its video.</summary>
    IVideoPlayerSession? Session { get; }

    VideoSpheres VideoSpheres { get; }
}

/// <summary>What the player needs of its window.</summary>
public interface IVideoPlayerView
{
    /// <summary>The online sources, by their kind.</summary>
    IReadOnlyDictionary<string, IRemoteVideoSourceApiBridge> VideoApiBridges();

    IEnumerable<IVideoPlayerButton> LocalButtons();

    IEnumerable<IVideoPlayerButton> RemoteButtons();
}
