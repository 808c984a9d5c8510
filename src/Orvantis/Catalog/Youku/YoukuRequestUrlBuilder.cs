/*
 * Builds the request addresses for YoukuRequests. The public methods choose the resource and its
 * one specific parameter, and Build adds the client id and the count.
 */
namespace Orvantis.Catalog;

/// <summary>The addresses of the open API.</summary>
public sealed class YoukuRequestUrlBuilder(HubSettings settings)
{
    /// <summary>
    /// Put directly before the keyword, with no space, to steer the search towards panoramic video.
    /// </summary>
    const string PanoramicVideo = "全景视频";

    /// <param name="type">2, 3 and 4 ask for panoramic video.</param>
    public string BuildGetVideosByKeywordRequest(string keyword, int count, int type) =>
        Build("searches/video/by_keyword.json", "keyword", type is 2 or 3 or 4 ? PanoramicVideo + keyword : keyword, count);

    public string BuildGetTrendingRequest() => Build("searches/video/by_tag.json", "tag", "3D", 100);

    public string BuildGetPlaylistsForUserRequest(string userId, int count) =>
        Build("playlists/by_user.json", "user_id", userId, count);

    public string BuildGetVideosByPlaylistIdRequest(string playlistId, int count) =>
        Build("playlists/videos.json", "playlist_id", playlistId, count);

    /// <summary>
    /// Escapes the text values here, so callers must pass them raw; a space escaped beforehand
    /// would arrive as "%2520".
    /// </summary>
    string Build(string resource, string name, string value, int count) => RequestUrlBuilder.ForBaseUrl(settings.YoukuApiBaseUrl)
        .ForResource(resource)
        .WithParameter("client_id", Uri.EscapeDataString(settings.YoukuClientId))
        .WithParameter(name, Uri.EscapeDataString(value))
        .WithParameter("count", count)
        .Build();
}
