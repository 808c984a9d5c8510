using Google.Protobuf;
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Core;

/// <summary>Opens what the hub was launched to show, and what is handed to it while it runs.</summary>
public sealed class AppRouting : IIntentFilterHelperListener
{
    readonly Navigation _navigation;
    readonly IntentFilterHelperWrapper _intents;
    bool _hasRouted;

    public AppRouting(Navigation navigation) => (_navigation, _intents) = (navigation, new(this));

    public void Route(bool isNeedOpenDefault)
    {
        _hasRouted = true;
        var data = new IntentFilterHelperData(_intents.GetImageInfoBytes(), _intents.GetLocalVideoInfoBytes(),
            _intents.GetRemoteVideoId(), _intents.GetRemoteVideoMode(), _intents.GetRemoteVideoTitle());
        try
        {
            HandleIntentFilterHelperData(data, isNeedOpenDefault);
        }
        catch (InvalidProtocolBufferException error)
        {
            Log.Error($"What was handed over could not be read: {error.Message}");
            HandleIntentFilterHelperData(default, isNeedOpenDefault);
        }
        _intents.ClearData();
    }

    public void OnDataReady()
    {
        // There are no windows yet; the data wait for the start-up's own routing.
        if (!_hasRouted) return;
        _navigation.CloseAllWindows();
        Route(false);
        if (_navigation.TopWindow is not { SceneObject.ActiveSelf: true }) _navigation.OpenMainWindow();
    }

    void HandleIntentFilterHelperData(IntentFilterHelperData data, bool isNeedOpenDefault)
    {
        switch (data)
        {
            case { ImageData: { } image }:
                _navigation.OpenPhotoViewerWindow(new([ImageInfoData.Parser.ParseFrom(image)], 0, 1), 0);
                break;
            case { LocalVideoData: { } video }:
                _navigation.OpenVideoPlayerWindow(new LocalVideoItemDescription(LocalVideoFileData.Parser.ParseFrom(video)));
                break;
            case { RemoteVideoId: { } schemeId }:
                OpenRemoteVideo(schemeId, data.RemoteVideoTitle, (VideoMode)data.RemoteVideoMode);
                break;
            default:
                if (isNeedOpenDefault) OpenDefault();
                break;
        }
    }

    // The record carries the mode too, since the player goes by the record once the streams have come.
    void OpenRemoteVideo(string schemeId, string? title, VideoMode mode)
    {
        var eyeState = mode.ToEyeState();
        var video = new RemoteVideoItemDescription
        {
            // An id without a source kind gets as far as the player, which says that it knows no such source.
            SchemeId = schemeId.Contains(':') ? schemeId : $":{schemeId}",
            Title = title,
            IsPanoramic = eyeState.ScreenMode == ScreenMode.Panoramic,
            SphericalType = eyeState.SphericalType,
            StereoMode = eyeState.StereoVideoType,
        };
        _navigation.OpenVideoPlayerWindow(video, eyeState);
    }

    void OpenDefault()
    {
        _navigation.OpenMainWindow();
        var (window, playlistId, label) = Platform.Device.BuildConfig;
        if (window.Contains("youtubePlaylists"))
        {
            CommonNavigation.RoutingOverride = RoutingOverrideValue.VideoPlaylist;
            _navigation.OpenYoutubeAppsVideoList360(playlistId, null, label);
        }
        else if (window.Contains("youtube360"))
        {
            CommonNavigation.RoutingOverride = RoutingOverrideValue.Video360;
            _navigation.OpenYoutubeAppsPlaylists360();
        }
        else if (window.Contains("browser"))
        {
            CommonNavigation.RoutingOverride = RoutingOverrideValue.Browser;
            _navigation.OpenBrowserWindow();
        }
    }
}
