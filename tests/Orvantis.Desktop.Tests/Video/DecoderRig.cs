/*
 * Sets up just enough of the engine to run a video player on a small window, and records what the
 * player reports. PlayFile and OpenStream each add a component to the stage, subscribe to its
 * presenter through Watch and then set the stream. RunFrame steps the host, so that decoding and
 * drawing go on while a test waits, and ReadTexture copies the latest frame back from GL.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using Silk.NET.OpenGL;
using Texture = Orvantis.Engine.Texture;

namespace Orvantis.Desktop.Tests;

/// <summary>The playback backends on the real decoder and a real GL context, without the rest of the hub.</summary>
sealed class DecoderRig : EngineRun
{
    readonly DesktopHost _host;

    public DecoderRig(bool drawsWithGl = false)
    {
        // The display comes before the host, which opens its window on it. The drawing mode is set
        // before any player exists.
        VirtualDisplay.Use();
        _host = new(new() { Size = (160, 160) });
        Device = new(_host, new(), new());
        Device.VideoPlayers.DrawsWithGl = drawsWithGl;
        Runtime.Start(_host, Folder["data"]);
        Platform.Attach(Device, new());
        AsyncManager.Create();
        Container.RegisterInstance<IExternalTexturesPool>(new WrappedExternalTexturesPool());
    }

    public TempFolder Folder { get; } = new();

    public DesktopDevice Device { get; }

    public List<(string Text, VideoPlayerErrorType Type)> Errors { get; } = [];

    public int Readies { get; private set; }

    public int Ends { get; private set; }

    /// <summary>
    /// The last texture a player announced; null until the first one is ready.
    /// </summary>
    public Texture? Texture { get; private set; }

    public VlcVideoPlayer PlayFile(string path)
    {
        var player = Watch(Add(new VlcVideoPlayerComponent()).Presenter);
        player.SetStream(new VideoStream(path, 0, 0), isHls: false, saveCurrentPosition: true);
        return player;
    }

    /// <summary>It is loaded, but paused.</summary>
    public ExoVideoPlayer OpenStream(string url, string? audioUrl = null, bool isHls = false)
    {
        var player = Watch(Add(new ExoVideoPlayerComponent()).Presenter);
        player.SetStream(new VideoStream(url, 0, 0, audioUrl: audioUrl), isHls, saveCurrentPosition: true);
        return player;
    }

    public T Add<T>(T component) where T : Component => Stage.Add(new SceneObject("Player")).Add(component);

    /// <summary>
    /// Must be called before SetStream, or events raised early would be missed.
    /// </summary>
    public T Watch<T>(T player) where T : IConcreteVideoPlayer
    {
        player.OnError += (text, type) => Errors.Add((text, type));
        player.OnVideoReady += () => Readies++;
        player.OnVideoEnded += () => Ends++;
        player.OnRenderTextureReady += texture => Texture = texture;
        return player;
    }

    /// <summary>Waits until the texture has a colour at a place, given as fractions from the picture's top left.</summary>
    public void ShouldShow(Color expected, float x = 0.5f, float y = 0.5f) => Until(
        () => ReadTexture() is { } shot && shot.Is(expected, (int)(x * shot.Picture.Width), (int)((1 - y) * shot.Picture.Height)),
        $"{expected} at {x},{y}");

    /// <summary>
    /// Gives null until a texture is there, or once it is disposed, so that ShouldShow keeps
    /// waiting. GL hands out the bottom row first, which is why ShouldShow counts Y from the other
    /// end: 0.25 from the top of 100 rows is row 75.
    /// </summary>
    public Screenshot? ReadTexture()
    {
        if (Texture is not { IsDisposed: false }) return null;
        var gl = _host.Window.Gl;
        // The size and pixel queries below read whichever texture is bound.
        _host.Renderer.Textures.Bind(Texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        var pixels = new byte[width * height * 4];
        gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return new(new(width, height, pixels));
    }

    protected override void RunFrame() => _host.Step(FrameSeconds);

    /// <summary>
    /// Puts the player's errors in front of the base description, so a failed wait can tell why.
    /// </summary>
    protected override string Describe() => $"Errors: {string.Join(", ", Errors)}\n{base.Describe()}";

    /// <summary>
    /// Takes things down in reverse: the runtime before the device and host it runs on, and the
    /// folder last, as it holds the runtime's data.
    /// </summary>
    protected override void Stop()
    {
        Runtime.Stop();
        Device.Dispose();
        _host.Dispose();
        Folder.Dispose();
    }
}
