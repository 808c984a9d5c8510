using Orvantis.Engine;

namespace Orvantis.Device;

/// <summary>A plain player that draws into a texture of the engine. Times are seconds, and no call waits.</summary>
public interface IEngineVideoPlayer : IDisposable
{
    /// <summary>The picture is stretched over it, with its top row at v = 0.</summary>
    RenderTexture? Target { set; }

    /// <summary>A web address or the path of a file; null or empty for nothing.</summary>
    string? Url { set; }

    bool IsPlaying { get; }

    double Time { get; set; }

    double Length { get; }

    void Play();

    void Pause();
}

public interface IEngineVideoPlayerListener
{
    void OnLoopPointReached();
}
