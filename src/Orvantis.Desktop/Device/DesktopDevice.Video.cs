namespace Orvantis.Desktop;

// Playing, examining and finding videos.
public sealed partial class DesktopDevice
{
    readonly Ffmpeg _ffmpeg = new();

    internal VideoPlayers VideoPlayers => field ??= new(Textures, host.Renderer.Textures, Volume);

    VideoLibrary VideoLibrary => field ??= new(Xdg.Videos, _ffmpeg, _thumbnails);

    public IExoPlayerBridge CreateExoPlayerBridge(
        IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IExoPlayerBridgeListener listener) =>
        VideoPlayers.ForStreams(texture, listener);

    public IVlcPlayer CreateVlcPlayer(
        IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IVlcPlayerListener listener) =>
        VideoPlayers.ForFiles(texture, listener);

    public IEngineVideoPlayer CreateEngineVideoPlayer(IDeviceTexturePool pool, IEngineVideoPlayerListener listener) =>
        VideoPlayers.ForTarget(listener);

    public ILocalVideoTypeDetectionHandler CreateTypeDetectionHandler() => new TypeDetector(_ffmpeg);

    public ILocalVideoSearchHandler CreateLocalVideoSearchHandler(ILocalVideoSearchResultListener listener) =>
        new VideoSearch(VideoLibrary, listener, _ffmpeg.Closing);
}
