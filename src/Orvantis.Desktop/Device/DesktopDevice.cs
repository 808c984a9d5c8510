namespace Orvantis.Desktop;

/// <summary>The Linux desktop as the hub's device.</summary>
public sealed partial class DesktopDevice(DesktopHost host, LaunchOptions options, HubSettings settings) : IDevice, IDisposable
{
    readonly CallbackThread _callbacks = new("Device callbacks");
    readonly CallbackThread _applications = new("Applications");
    readonly ThumbnailCache _thumbnails = new();
    Dictation? _dictation;
    readonly ConnectivityDetector _connectivity = new(settings);

    public BuildConfig BuildConfig { get; } = new(options.Window ?? "", options.Playlist ?? "", options.Title ?? "");

    public DesktopIntents Intents => field ??= new(options, _callbacks);

    IIntentFilterHelper IDevice.IntentFilterHelper => Intents;

    public INetworkConnectivityDetector CreateNetworkConnectivityDetector() => _connectivity;

    /// <summary>The one pool: what <see cref="CreateTexturePool"/> hands to the hub.</summary>
    public GlTexturePool Textures => field ??= new(host.Window.Gl, host.Window.IsSoftware, _callbacks);

    public PlaybackVolume Volume { get; } = new();

    IVolumeManager IDevice.VolumeManager => Volume;

    public string GetLanguage() => SystemLanguage.Get();

    public bool EnsurePermission(Permissions permission) => permission != Permissions.Speech || HasMicrophone;

    public IDeviceTexturePool CreateTexturePool() => Textures;

    public IThumbnailManager ThumbnailManager => _thumbnails;

    public IBitmapDecoder CreateBitmapDecoder() => new BitmapDecoder();

    public ILocalImageGallery CreateLocalImageGallery(ILocalImageGalleryHandler handler) =>
        new PhotoGallery(Xdg.Pictures, _thumbnails, handler);

    public IApplicationManager CreateApplicationManager() => new ApplicationManager(_applications, _thumbnails);

    public bool HasMicrophone => Dictation.IsAvailable;

    public ISpeechRecognition CreateSpeechRecognition(IOnResultListener listener) => _dictation = new(_callbacks, listener);

    public IPinyinNativeLibWrapper CreatePinyinDecoder() => new PinyinDecoder();

    public IPinyinDictionaries CreatePinyinDictionaries() => new PinyinDictionaries();

    /// <summary>Null until the browser is first opened.</summary>
    public ChromiumEngine? WebEngine { get; private set; }

    public IWebEngine CreateWebEngine() => WebEngine = new(settings, DataFolder.PathOf("chromium"));

    public IMagnetController CreateMagnetController(IMagnetControllerListener listener) =>
        new MagnetKey(host.Window, _callbacks, listener);

    public IHeadphoneController CreateHeadphoneController(IHeadphonesEventListener listener) =>
        new HeadphoneKey(host.Window, _callbacks, listener);

    public void Dispose()
    {
        WebEngine?.Dispose();
        Textures.Dispose();
        VideoPlayers.Dispose();
        _ffmpeg.Dispose();
        _dictation?.Dispose();
        _applications.Dispose();
        _connectivity.Dispose();
        _callbacks.Dispose();
    }
}
