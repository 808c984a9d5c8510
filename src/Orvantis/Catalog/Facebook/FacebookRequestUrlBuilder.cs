/*
 * Joins a base URL from the settings with a path and, where needed, query parameters. Keywords,
 * ids and the token are escaped first, so that a "/" or "&" inside one cannot split the path or
 * the query.
 */
namespace Orvantis.Catalog;

/// <summary>The addresses of the web site and of the Graph API.</summary>
public sealed class FacebookRequestUrlBuilder(HubSettings settings)
{
    public string BuildGetVideosRequest(string keywords) =>
        Site("search/videos/").WithParameter("m2w&q", Uri.EscapeDataString(keywords)).Build();

    public string BuildGetStreamsByHtmlRequest(string videoId, string userId) =>
        Site($"{Uri.EscapeDataString(userId)}/videos/{Uri.EscapeDataString(videoId)}/").Build();

    /// <summary>
    /// Asks for "source", the one field that PopulateStreamListByApi reads.
    /// </summary>
    public string BuildGetStreamsByApiRequest(string videoId, string token) =>
        RequestUrlBuilder.ForBaseUrl(settings.FacebookGraphUrl)
            .ForResource($"v2.8/{Uri.EscapeDataString(videoId)}")
            .WithParameter("fields", "source")
            .WithParameter("token", Uri.EscapeDataString(token))
            .Build();

    RequestUrlBuilder Site(string path) => RequestUrlBuilder.ForBaseUrl(settings.FacebookSiteUrl).ForResource(path);
}
