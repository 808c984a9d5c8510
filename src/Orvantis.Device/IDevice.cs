namespace Orvantis.Device;

/// <summary>Everything the hub asks of the device it runs on. Listeners are called on a background thread.</summary>
public interface IDevice
{
    IVolumeManager VolumeManager { get; }

    BuildConfig BuildConfig { get; }

    IIntentFilterHelper IntentFilterHelper { get; }

    INetworkConnectivityDetector CreateNetworkConnectivityDetector();

    /// <summary>The user's language tag, such as "de" or "zh_CN".</summary>
    string GetLanguage();

    /// <summary>Whether the application holds the permission now.</summary>
    bool EnsurePermission(Permissions permission);

    IDeviceTexturePool CreateTexturePool();

    IExoPlayerBridge CreateExoPlayerBridge(
        IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IExoPlayerBridgeListener listener);

    IVlcPlayer CreateVlcPlayer(IDeviceTexturePool pool, ITextureIdListenerWrapperProxy texture, IVlcPlayerListener listener);

    IEngineVideoPlayer CreateEngineVideoPlayer(IDeviceTexturePool pool, IEngineVideoPlayerListener listener);

    ILocalVideoTypeDetectionHandler CreateTypeDetectionHandler();

    ILocalVideoSearchHandler CreateLocalVideoSearchHandler(ILocalVideoSearchResultListener listener);

    IThumbnailManager ThumbnailManager { get; }

    IBitmapDecoder CreateBitmapDecoder();

    ILocalImageGallery CreateLocalImageGallery(ILocalImageGalleryHandler handler);

    IApplicationManager CreateApplicationManager();

    /// <summary>Whether there are a microphone and a recogniser for it now.</summary>
    bool HasMicrophone { get; }

    ISpeechRecognition CreateSpeechRecognition(IOnResultListener listener);

    /// <summary>Throws when the device has no decoder.</summary>
    IPinyinNativeLibWrapper CreatePinyinDecoder();

    IPinyinDictionaries CreatePinyinDictionaries();

    IWebEngine CreateWebEngine();

    IMagnetController CreateMagnetController(IMagnetControllerListener listener);

    IHeadphoneController CreateHeadphoneController(IHeadphonesEventListener listener);
}
