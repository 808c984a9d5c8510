/*
 * Loads the playlists of one kind and opens the chosen one in the video window of that kind. Load
 * asks for stereo playlists in the 3D window and for panoramic ones otherwise; Choose passes the
 * item on with the window's own kind.
 */
namespace Orvantis.Catalog;

/// <summary>The 360 or the 3D playlists of the Youku user that is set.</summary>
public sealed class YoukuAppPlaylistsPanel(CatalogWindowView view, IRemoteVideoSourceApiBridge apiBridge, YoukuAppKind appKind)
    : PlaylistsWindow(view)
{
    protected override float AnimationDuration => 0.4f;

    /// <summary>
    /// Only the 3D and 360 kinds have a window to open. A playlist titled "3D cats" arrives there
    /// as "Cats".
    /// </summary>
    public void NavigateAppsToPlaylist(YoukuAppKind kind, RemoteVideoItemDescription playlist)
    {
        if (kind == YoukuAppKind.YoukuApp3D)
            Navigation.OpenYoukuAppsVideoList3D(playlist.Id, "", CleanTitle(playlist.Title));
        else if (kind == YoukuAppKind.YoukuApp360)
            Navigation.OpenYoukuAppsVideoList360(playlist.Id, "", CleanTitle(playlist.Title));
    }

    protected override void Load(ListRequest request)
    {
        var type = appKind == YoukuAppKind.YoukuApp3D ? VideoKind.Stereo : VideoKind.Panoramic;
        apiBridge.RequestPlaylists(
            new() { Count = MaxItems, UserId = Platform.Settings.YoukuUserId, VideoType = type }, request.OrFail(LoadFailure));
    }

    protected override void Choose(RemoteVideoItemDescription item) => NavigateAppsToPlaylist(appKind, item);
}
