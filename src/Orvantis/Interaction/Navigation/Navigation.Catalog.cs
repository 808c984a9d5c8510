/*
 * Holds the navigation's catalog windows and the methods that open them. InitCatalogWindows looks
 * the panels up by object name and must run, through InitWindows, before any of the open methods,
 * since the fields are null until then. Each public method picks one panel and hands it to
 * OpenPlaylists or OpenVideoList, which pass it to the inherited Open: that hides the window on
 * top, pushes the panel, lets it take its arguments and then shows it. IsLaunchWindow feeds Back,
 * which asks it whether the top window may be left.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

// The windows of the online catalogs.
public sealed partial class Navigation
{
    YoukuAppPanel _youkuApps2D = null!, _youkuVideoList360 = null!, _youkuVideoList3D = null!;
    YoukuAppPlaylistsPanel _youkuPlaylists360 = null!, _youkuPlaylists3D = null!;
    YoutubeAppPanel _youtubeApps2D = null!, _youtubeVideoList360 = null!, _youtubeVideoList3D = null!;
    YoutubeAppPanel _youtubeVideoListEditorChoice = null!;
    YoutubeAppPlaylistsPanel _youtubePlaylists360 = null!, _youtubePlaylists3D = null!, _youtubePlaylistsEditorsChoice = null!;

    public void OpenYoukuApps2D(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youkuApps2D, playlistId, keywordsFilter, title);

    public void OpenYoukuAppsPlaylists360() => OpenPlaylists(_youkuPlaylists360);

    public void OpenYoukuAppsPlaylists3D() => OpenPlaylists(_youkuPlaylists3D);

    public void OpenYoukuAppsVideoList360(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youkuVideoList360, playlistId, keywordsFilter, title);

    public void OpenYoukuAppsVideoList3D(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youkuVideoList3D, playlistId, keywordsFilter, title);

    public void OpenYoutubeApps2D(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youtubeApps2D, playlistId, keywordsFilter, title);

    public void OpenYoutubeAppsPlaylists360() => OpenPlaylists(_youtubePlaylists360);

    public void OpenYoutubeAppsPlaylists3D() => OpenPlaylists(_youtubePlaylists3D);

    public void OpenYoutubeAppsPlaylistsEditorsChoice() => OpenPlaylists(_youtubePlaylistsEditorsChoice);

    public void OpenYoutubeAppsVideoList360(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youtubeVideoList360, playlistId, keywordsFilter, title);

    public void OpenYoutubeAppsVideoList3D(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youtubeVideoList3D, playlistId, keywordsFilter, title);

    public void OpenYoutubeAppsVideoListEditorChoice(string? playlistId, string? keywordsFilter, string? title) =>
        OpenVideoList(_youtubeVideoListEditorChoice, playlistId, keywordsFilter, title);

    /// <summary>
    /// Matches by type and not by instance: under Video360 any YoutubeAppPlaylistsPanel counts as
    /// the launch window, whether it is the 360, the 3D or the editors' choice one. On a match Back
    /// leaves the stack alone, even with windows below, and asks for the exit dialog once no modal
    /// is left to close. With None it is false for all windows.
    /// </summary>
    protected override bool IsLaunchWindow(IWindow window) => (RoutingOverride, window)
        is (RoutingOverrideValue.Video360, YoutubeAppPlaylistsPanel) or (RoutingOverrideValue.VideoPlaylist, YoutubeAppPanel);

    /// <summary>
    /// The strings are scene object names and differ from the field names, so renaming an object
    /// breaks the lookup at start-up, not at compile time. Note the spelling: the playlists object
    /// says EditorsChoice, the video list EditorChoice.
    /// </summary>
    void InitCatalogWindows()
    {
        _youkuApps2D = Find<YoukuAppPanel>("YoukuApps2D");
        _youkuPlaylists360 = Find<YoukuAppPlaylistsPanel>("YoukuAppsPlaylists360");
        _youkuPlaylists3D = Find<YoukuAppPlaylistsPanel>("YoukuAppsPlaylists3D");
        _youkuVideoList360 = Find<YoukuAppPanel>("YoukuAppsVideoList360");
        _youkuVideoList3D = Find<YoukuAppPanel>("YoukuAppsVideoList3D");
        _youtubeApps2D = Find<YoutubeAppPanel>("YoutubeApps2D");
        _youtubePlaylists360 = Find<YoutubeAppPlaylistsPanel>("YoutubeAppsPlaylists360");
        _youtubePlaylists3D = Find<YoutubeAppPlaylistsPanel>("YoutubeAppsPlaylists3D");
        _youtubePlaylistsEditorsChoice = Find<YoutubeAppPlaylistsPanel>("YoutubeAppsPlaylistsEditorsChoice");
        _youtubeVideoList360 = Find<YoutubeAppPanel>("YoutubeAppsVideoList360");
        _youtubeVideoList3D = Find<YoutubeAppPanel>("YoutubeAppsVideoList3D");
        _youtubeVideoListEditorChoice = Find<YoutubeAppPanel>("YoutubeAppsVideoListEditorChoice");
    }

    /// <summary>
    /// The lambda receives the panel as a PlaylistsWindow, so panels of both catalogs go through
    /// the one Open that this type declares.
    /// </summary>
    void OpenPlaylists(PlaylistsWindow playlists) => Open(playlists, window => window.Open());

    void OpenVideoList(VideoListWindow list, string? playlistId, string? keywordsFilter, string? title) =>
        Open(list, window => window.Open(playlistId, keywordsFilter, title));
}
