/*
 * Builds the addresses for Data API requests, result pages and preview pictures. Data API
 * addresses start in Api, which picks the resource, and end in Signed, which adds the page token
 * and the key; the other addresses carry no key. Settings and configuration are read during each
 * call, so a change shows in the next address. Ids, search texts, tokens and the key are escaped
 * here, and callers must pass them unescaped.
 */
namespace Orvantis.Catalog;

/// <summary>The addresses of the Data API and of the site's result pages. Any thread may use it.</summary>
public sealed class YoutubeRequestUrlBuilder(HubSettings settings, IRemoteConfiguration configuration)
{
    // These go into the address as they stand.
    const string Filter360NotSafeForChildren = "EgJ4AQ%253D%253D", Filter360SafeForChildren = "EgRYA3gB";
    const string Filter3DNotSafeForChildren = "EgI4AQ%253D%253D", Filter3DSafeForChildren = "EgQ4AVgD";

    const int MaxResults = 50;
    const string SnippetThumbnails = "snippet / thumbnails / high / url, snippet / thumbnails / default/ url";

    public string Filter360 => configuration.YoutubeSafeFilter ? Filter360SafeForChildren : Filter360NotSafeForChildren;

    public string Filter3D => configuration.YoutubeSafeFilter ? Filter3DSafeForChildren : Filter3DNotSafeForChildren;

    /// <summary>
    /// Asks for a single page, as no page token is passed on: a count of 80 yields at most 50
    /// playlists.
    /// </summary>
    public string BuildGetPlaylistsForChannelRequest(string channelId, int count) => Signed(Api("playlists")
        .WithParameter("part", "id,snippet,contentDetails")
        .WithParameter("channelId", Uri.EscapeDataString(channelId))
        .WithParameter("maxResults", Math.Min(count, MaxResults))
        .WithParameter("fields", $"items(id, kind, snippet / title, {SnippetThumbnails}, contentDetails / itemCount)"));

    /// <summary>
    /// Empty or null keywords search for "360", so the request has a search text in either case.
    /// The page size stays within 1 to 50: a maxCount of 0 gives 50, 30 gives 30 and 80 gives 50.
    /// </summary>
    public string BuildGetGetVideosByKeywordRequest(string? keywords, int maxCount, string? nextPageToken) => Signed(
        Api("search")
            .WithParameter("part", "id,snippet")
            .WithParameter("type", "video")
            .WithParameter("q", string.IsNullOrEmpty(keywords) ? "360" : Uri.EscapeDataString(keywords))
            .WithParameter(
                "fields",
                "items(id/kind,id/videoId,snippet/title,snippet/thumbnails/high/url,snippet/thumbnails/default/url)")
            .WithConditionalParameter("safeSearch", "strict", configuration.YoutubeSafeFilter)
            .WithParameter("maxResults", maxCount < 1 ? MaxResults : Math.Min(maxCount, MaxResults)),
        nextPageToken);

    /// <summary>
    /// The count sets the page size, not the total: 70 asks for 50 on each page, and the caller
    /// cuts the surplus. A negative count gives 50, while 0 stays 0. The fields must name
    /// nextPageToken, or the caller would stop after the first page.
    /// </summary>
    public string BuildGetVideosByPlaylistRequest(string playlistId, int count, string? nextPageToken) => Signed(
        Api("playlistItems")
            .WithParameter("part", "id,snippet")
            .WithParameter("playlistId", Uri.EscapeDataString(playlistId))
            .WithParameter("maxResults", count < 0 ? MaxResults : Math.Min(count, MaxResults))
            .WithParameter(
                "fields",
                $"items(kind, id, {SnippetThumbnails}, snippet / resourceId / videoId, snippet / title), nextPageToken"),
        nextPageToken);

    /// <param name="type">1 for 3D; anything else asks for 360 degrees.</param>
    public string BuildGetGetVideosByKeywordStereoOrPanoramicRequest(string? keywords, int type, int? page) =>
        RequestUrlBuilder.ForBaseUrl(settings.YoutubeSiteUrl).ForResource("results")
            .WithParameter("search_query", Uri.EscapeDataString(keywords ?? ""))
            .WithParameter("sp", type == 1 ? Filter3D : Filter360)
            .WithOptionalParameter("page", page)
            .Build();

    /// <summary>
    /// Trimming the slash lets the setting end with or without one; the id "abc" gives a path
    /// ending in /vi/abc/mqdefault.jpg.
    /// </summary>
    public string BuildThumbnail(string videoId) =>
        $"{settings.YoutubeThumbnailUrl.TrimEnd('/')}/vi/{Uri.EscapeDataString(videoId)}/mqdefault.jpg";

    RequestUrlBuilder Api(string resource) => RequestUrlBuilder.ForBaseUrl(settings.YoutubeApiBaseUrl).ForResource(resource);

    /// <summary>
    /// An empty token counts as none, so the first page's address has no pageToken parameter.
    /// </summary>
    string Signed(RequestUrlBuilder request, string? pageToken = null) => request
        .WithOptionalParameter("pageToken", string.IsNullOrEmpty(pageToken) ? null : Uri.EscapeDataString(pageToken))
        .WithParameter("key", Uri.EscapeDataString(settings.YoutubeApiKey))
        .Build();
}
