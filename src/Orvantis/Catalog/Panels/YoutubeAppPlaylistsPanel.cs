/*
 * Loads the playlists of the channel configured for the window's kind and opens the chosen one in
 * a matching video window. Channel pairs the setting's name with its value, and Load hands both to
 * the setup check before it asks the bridge. Choose passes the item and the window's kind to
 * NavigateAppsToPlaylist.
 */
namespace Orvantis.Catalog;

/// <summary>The playlists of the YouTube channel that is set for one kind of video.</summary>
public sealed class YoutubeAppPlaylistsPanel(
    CatalogWindowView view, IRemoteVideoSourceApiBridge apiBridge, YoutubeAppKind appKind)
    : PlaylistsWindow(view)
{
    (string Setting, string Id) Channel => appKind switch
    {
        YoutubeAppKind.YoutubeApp360 => (nameof(HubSettings.YoutubeChannel360), Platform.Settings.YoutubeChannel360),
        YoutubeAppKind.YoutubeApp3D => (nameof(HubSettings.YoutubeChannel3D), Platform.Settings.YoutubeChannel3D),
        YoutubeAppKind.YoutubeEditorsChoice =>
            (nameof(HubSettings.YoutubeChannelEditorsChoice), Platform.Settings.YoutubeChannelEditorsChoice),
        YoutubeAppKind.YoutubeVeskChoice =>
            (nameof(HubSettings.YoutubeChannelVeskChoice), Platform.Settings.YoutubeChannelVeskChoice),
        _ => ("", ""),
    };

    /// <summary>
    /// Both choice kinds share one video window. A kind without a window leaves the delegate null,
    /// and the call does nothing.
    /// </summary>
    public void NavigateAppsToPlaylist(YoutubeAppKind kind, RemoteVideoItemDescription playlist)
    {
        Action<string?, string?, string?>? open = kind switch
        {
            YoutubeAppKind.YoutubeApp360 => Navigation.OpenYoutubeAppsVideoList360,
            YoutubeAppKind.YoutubeApp3D => Navigation.OpenYoutubeAppsVideoList3D,
            YoutubeAppKind.YoutubeEditorsChoice or YoutubeAppKind.YoutubeVeskChoice =>
                Navigation.OpenYoutubeAppsVideoListEditorChoice,
            _ => null,
        };
        open?.Invoke(playlist.Id, "", CleanTitle(playlist.Title));
    }

    protected override void Load(ListRequest request)
    {
        var (setting, id) = Channel;
        // A message from the check ends the request here, so the bridge is not asked.
        if (request.Refuses(Setup.YoutubePlaylists(setting, id))) return;
        // Only the 3D window asks for stereo; the 360 window and both choice windows ask for
        // panoramic playlists.
        var type = appKind == YoutubeAppKind.YoutubeApp3D ? VideoKind.Stereo : VideoKind.Panoramic;
        apiBridge.RequestPlaylists(new() { Count = MaxItems, UserId = id, VideoType = type }, request.OrFail(LoadFailure));
    }

    protected override void Choose(RemoteVideoItemDescription item) => NavigateAppsToPlaylist(appKind, item);
}
