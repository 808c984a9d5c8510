/*
 * Fakes the device's video players and type detector, so that tests can steer playback and see
 * what was asked for. The factory methods of FakeDevice record each object they make; a test takes
 * the latest from the list, changes its state or makes it report an event. Such events go to the
 * hub's listeners through FakeDevice.OnDeviceThread, while the hub's queries are answered straight
 * from properties that the test can set beforehand.
 */
using Google.Protobuf;

namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    /// <summary>Every player of online streams that the hub has made, the latest last.</summary>
    public List<FakeExoPlayer> ExoPlayers { get; } = [];

    public List<FakeVlcPlayer> VlcPlayers { get; } = [];

    public List<FakeEnginePlayer> EnginePlayers { get; } = [];

    public List<FakeTypeDetector> Detectors { get; } = [];

    /// <summary>Whether players report their surface and readiness, and detectors their result, without being told to.</summary>
    public bool VideoAnswersAtOnce { get; set; } = true;

    /// <summary>What the type detection says of any file.</summary>
    public RecognizerResult DetectedType { get; set; } = new();

    public (int Width, int Height) DetectedSize { get; set; } = (1920, 1080);

    /// <summary>
    /// The answering mode is fixed when the player is made, so a later change of VideoAnswersAtOnce
    /// reaches only later players. The surface is reported here, before any stream has been
    /// started.
    /// </summary>
    public IExoPlayerBridge CreateExoPlayerBridge(
        IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IExoPlayerBridgeListener listener)
    {
        ExoPlayers.Add(new(texture, listener, VideoAnswersAtOnce));
        if (VideoAnswersAtOnce) OnDeviceThread(listener.OnSurfaceSet);
        return ExoPlayers[^1];
    }

    public IVlcPlayer CreateVlcPlayer(
        IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IVlcPlayerListener listener)
    {
        VlcPlayers.Add(new(texture, listener));
        return VlcPlayers[^1];
    }

    public IEngineVideoPlayer CreateEngineVideoPlayer(IDeviceTexturePool pool, IEngineVideoPlayerListener listener)
    {
        EnginePlayers.Add(new(listener));
        return EnginePlayers[^1];
    }

    public ILocalVideoTypeDetectionHandler CreateTypeDetectionHandler()
    {
        // Size, answering mode and result are taken from the device at this moment. To change the
        // answer of a detector that already exists, set its own Result.
        Detectors.Add(new(DetectedSize, VideoAnswersAtOnce) { Result = DetectedType.ToByteArray() });
        return Detectors[^1];
    }
}

/// <summary>What the fake players share. Time stands still unless the test moves it.</summary>
public abstract class FakePlayer(ITextureIdListenerWrapperProxy texture)
{
    /// <summary>Every stream or file that was started, such as "SwitchHLS http://a/1 640x360".</summary>
    public List<string> Started { get; } = [];

    /// <summary>The address or path that was started last.</summary>
    public string? Url { get; private set; }

    public bool IsPlaying { get; set; }

    public long Time { get; set; }

    /// <summary>
    /// In milliseconds, like Time. A test can set 0 to leave the hub without a length from the
    /// player.
    /// </summary>
    public long Length { get; set; } = 60_000;

    public bool IsReleased { get; private set; }

    /// <summary>
    /// The player stays in the device's list, so tests can still check IsReleased on it afterwards.
    /// </summary>
    public void Release()
    {
        IsReleased = true;
        FakeDevice.OnDeviceThread(texture.Recycle);
    }

    /// <summary>
    /// Records the call first and then reports a ready texture, even for a player that doesn't
    /// answer at once. IsPlaying is left alone, because starting a stream and playing it are
    /// separate requests from the hub.
    /// </summary>
    protected void Start(string url, string call)
    {
        Url = url;
        Started.Add(call);
        FakeDevice.OnDeviceThread(() => texture.Ready(7));
    }
}

public sealed class FakeExoPlayer(ITextureIdListenerWrapperProxy texture, IExoPlayerBridgeListener listener, bool answersAtOnce)
    : FakePlayer(texture), IExoPlayerBridge
{
    public bool IsBuffering { get; set; }

    public void Report(Action<IExoPlayerBridgeListener> callback) => FakeDevice.OnDeviceThread(() => callback(listener));

    /// <summary>
    /// State changes before the report, so a listener that reads it in the callback finds a stopped
    /// video at its full length.
    /// </summary>
    public void End()
    {
        (IsPlaying, Time) = (false, Length);
        Report(listener => listener.OnVideoEnded());
    }

    public bool GetIsPlaying() => IsPlaying;

    public void SetIsPlaying(bool isPlaying) => IsPlaying = isPlaying;

    public long GetCurrentTime() => Time;

    public long GetVideoLength() => Length;

    public bool GetIsBuffering() => IsBuffering;

    public void SetTime(long positionMs) => Time = positionMs;

    public void SwitchHLS(string url, int width, int height) => Load(url, $"SwitchHLS {url} {width}x{height}");

    public void PlayHLS(string url, int width, int height) => Load(url, $"PlayHLS {url} {width}x{height}");

    /// <summary>
    /// A null audio address leaves two spaces in a row in the recorded text, which matters to tests
    /// that compare more than its beginning.
    /// </summary>
    public void SwitchComposite(string videoUrl, string? audioUrl, int width, int height) =>
        Load(videoUrl, $"SwitchComposite {videoUrl} {audioUrl} {width}x{height}");

    public void PlayComposite(string videoUrl, string? audioUrl, int width, int height) =>
        Load(videoUrl, $"PlayComposite {videoUrl} {audioUrl} {width}x{height}");

    public void DestroyExoPlayer() => Release();

    /// <summary>
    /// The texture is reported before the player's readiness. When answersAtOnce is false, the test
    /// has to send OnPlayerReady itself through Report.
    /// </summary>
    void Load(string url, string call)
    {
        Start(url, call);
        if (answersAtOnce) Report(listener => listener.OnPlayerReady());
    }
}

public sealed class FakeVlcPlayer(ITextureIdListenerWrapperProxy texture, IVlcPlayerListener listener)
    : FakePlayer(texture), IVlcPlayer
{
    public void End()
    {
        (IsPlaying, Time) = (false, Length);
        FakeDevice.OnDeviceThread(listener.OnVideoEnded);
    }

    public void Fail(string text)
    {
        IsPlaying = false;
        FakeDevice.OnDeviceThread(() => listener.OnError(text));
    }

    public void PlayCurrentFile(string path, bool isHls) => Start(path, $"PlayCurrentFile {path}");

    /// <summary>
    /// Starts over when the position has reached the length: 15,000 of 60,000 carries on from
    /// there, but 60,000 of 60,000 goes back to 0.
    /// </summary>
    public void Play() => (IsPlaying, Time) = (true, Time < Length ? Time : 0);

    public void Pause() => IsPlaying = false;

    public bool Playing() => IsPlaying;

    public long Position() => Time;

    public long Duration() => Length;

    public void SetPosition(long positionMs) => Time = positionMs;
}

/// <summary>
/// Counts in seconds, while the players derived from FakePlayer count in milliseconds.
/// </summary>
public sealed class FakeEnginePlayer(IEngineVideoPlayerListener listener) : IEngineVideoPlayer
{
    public RenderTexture? Target { get; set; }

    public string? Url { get; set; }

    public bool IsPlaying { get; private set; }

    public double Time { get; set; }

    public double Length => 60;

    /// <summary>
    /// Only reports the event. IsPlaying and Time keep their values, so the hub has to pause or
    /// rewind by itself.
    /// </summary>
    public void End() => FakeDevice.OnDeviceThread(listener.OnLoopPointReached);

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Dispose() => Pause();
}

public sealed class FakeTypeDetector((int, int) size, bool answersAtOnce) : ILocalVideoTypeDetectionHandler
{
    ILocalVideoTypeDetectionResultListener? _listener;

    public required byte[] Result { get; set; }

    /// <summary>
    /// Needs an earlier Recognize call, which stores the listener. It may be called repeatedly to
    /// mimic repeated answers.
    /// </summary>
    public void Answer() => FakeDevice.OnDeviceThread(_listener!.OnResult);

    public void Recognize(string path, ILocalVideoTypeDetectionResultListener listener)
    {
        _listener = listener;
        if (answersAtOnce) Answer();
    }

    /// <summary>
    /// Read when the hub asks and not when OnResult is sent, so a test can swap Result until then.
    /// </summary>
    public byte[] GetResultArray() => Result;

    public (int Width, int Height) GetDisplaySize() => size;
}
