using Orvantis.Catalog;

namespace Orvantis.Player;

public enum VideoPlayerErrorType { TypeUnknow = -1, TypeSource, TypeRenderer, TypeUnexpected, TypeRemote, TypeOutOfMemory }

/// <summary>What the player's presenter sees of a backend. Every event is raised on the main thread.</summary>
public interface IConcreteVideoPlayerExternal
{
    /// <summary>Gives the texture that the decoder draws into; it holds the picture's top row at v = 0.</summary>
    event Action<Texture>? OnRenderTextureReady;

    event Action<string, VideoPlayerErrorType>? OnError;

    event Action? OnVideoEnded;

    /// <summary>Switching a backend off releases its decoder.</summary>
    void SetActive(bool active);
}

/// <summary>A playback backend. Times are milliseconds; they are read every frame, also before a stream is ready.</summary>
public interface IConcreteVideoPlayer : IConcreteVideoPlayerExternal
{
    /// <summary>The stream can be shown. Its texture may arrive before or after this.</summary>
    event Action? OnVideoReady;

    bool IsPlaying { get; }

    long CurrentTime { get; }

    /// <summary>0 or less while it is not known.</summary>
    long VideoLength { get; }

    void SetStream(VideoStream stream, bool isHls, bool saveCurrentPosition);

    void ResumeVideo();

    void PauseVideo();

    void Seek(long msTime);
}
