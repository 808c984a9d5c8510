/*
 * Requests pages of the curated feed and hands them to callbacks as feed items or as ready
 * descriptions. RequestFeed and RequestVesk both begin with Start, which either gives a request or
 * reports why there is none, then add their parameters and pass the response to Read. Read decides
 * between success and failure, converts the JSON array with the function it is given and works out
 * the number of pages. The two requests differ in paging: one sends a page number, the other an
 * offset.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>
/// The content server's curated feed. Callbacks come on the main thread, with one page and the number of pages.
/// </summary>
public sealed partial class SocialApi(INetworkingManager? networking)
{
    const string Resource = "v4/resources/by-source/videosVesk";
    const string VeskFields = "title,viewCount,duration,icon,metaTags,commentCount,reactionCount,myReaction,count";
    const string LoadFailure =
        "Error occured while loading.\nIt was probably caused by networking instability.\n Please check your connection";

    /// <summary>
    /// Captures the id in a path such as "/v_show/id_XAb1==.html", giving "XAb1=="; the match ends
    /// at the dot.
    /// </summary>
    [GeneratedRegex(@"/v_show/id_([\w=-]+)")]
    static partial Regex YoukuAddress { get; }

    /// <summary>The video id in a watch address, or null if it has none.</summary>
    public static string? ExtactVideoId(string url) => url.Split("v=") is [_, var rest, ..] ? rest.Split('&')[0] : null;

    public INetworkingRequest? CreateResourceRequest(string resource) => networking?.Get(resource).SetAuthType(AuthType.Token);

    /// <param name="page">From 0; a negative one is not sent.</param>
    public void RequestFeed(
        Action<List<FeedItem>, int>? success, string? reactions, bool? trending, string? filter, string? fields, string? sort,
        int page, int perPage, Action<string>? failure)
    {
        // When Start returns null it has already called the failure callback, and the rest of the
        // chain is skipped. The server counts pages from 1, so page 0 is sent as 1.
        Start(failure)?
            .AddOptionalParameter("sort", sort)
            .AddOptionalParameter("filter", filter)
            .AddOptionalParameter("fields", fields)
            .AddConditionalParameter(page >= 0, "page", Digits(page + 1))
            .AddConditionalParameter(perPage > 0, "per_page", Digits(perPage))
            .AddOptionalParameter("reactions", reactions)
            .AddOptionalParameter("trending", trending?.ToString())
            .Perform(response =>
                Read(response, items => FeedItem.ParseItems(items, response.GetDelta()), perPage, success, failure));
    }

    /// <inheritdoc cref="RequestFeed"/>
    public void RequestVesk(
        int page, int perPage, string filter, Action<List<RemoteVideoItemDescription>, int>? onSuccess,
        IEnumerable<string>? reactions, string sort, Action<string>? onFailure, bool isTrending)
    {
        // Networking cannot be null once Start has returned a request. Without a token this
        // replaces the token authorisation set by CreateResourceRequest. Paging goes by offset:
        // page 2 with 20 per page sends a skip of 40 and a limit of 20.
        Start(onFailure)?
            .SetAuthType(string.IsNullOrEmpty(networking!.Token) ? AuthType.None : AuthType.Token)
            .AddParameter("fields", VeskFields)
            .AddParameter("sort", sort)
            .AddParameter("filter", filter)
            .AddOptionalParameter("reactions", string.Join(',', reactions ?? []))
            .AddConditionalParameter(page >= 0, "skip", Digits(page * perPage))
            .AddConditionalParameter(perPage > 0, "limit", Digits(perPage))
            .AddParameter("trending", isTrending.ToString())
            .Perform(response =>
            {
                OvLog.d(nameof(SocialApi), $"response code: {response.Code}");
                Read(response, items => items.Select(ReadVeskItem).ToList(), perPage, onSuccess, onFailure);
            });
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static void Read<T>(
        Responce response, Func<JArray, T> read, int perPage, Action<T, int>? onSuccess, Action<string>? onFailure)
    {
        // Catches a successful answer whose body is missing or is not an array, which makes the
        // cast below valid. These cases get the fixed text, as there is no server message to show.
        if (response.Code == 0 || response is { IsSuccess: true, JSON: not JArray }) onFailure?.Invoke(LoadFailure);
        else
        {
            // Without a page size the number of pages cannot be worked out, so 1 is reported. Keys
            // are taken out of the server's error text before it reaches the caller.
            response.Check(
                () => onSuccess?.Invoke(read((JArray)response.JSON!), perPage > 0 ? response.GetPageCount(perPage) : 1),
                error => onFailure?.Invoke(Setup.WithoutKeys(error)));
        }
    }

    /// <summary>
    /// Throws when the duration is missing, and because the items are read in one pass into a list,
    /// one such item stops the whole page.
    /// </summary>
    static RemoteVideoItemDescription ReadVeskItem(JToken json)
    {
        var video = ResourceItemContentMeta.Parse(Json.Write(json["typeData"]?["contentMeta"])).Video;
        if (video?.DurationMs is not { } duration) throw new FormatException("An item of the feed has no duration");
        var stats = ResourceItemStats.Parse(Json.Write(json["stats"]));
        // Decides the source kind: an address that fits the Youku pattern gives a "youku:" id, and
        // any other is read as a YouTube one, where "watch?v=abc&t=5" gives "youtube:abc".
        var url = json.GetString("url");
        // A flat video still gets ST360 as its SphericalType below, so IsPanoramic is what tells
        // the two apart.
        var isPanoramic = video.PanoramicMode != SphericalType.Flat;
        return new()
        {
            Title = json.GetString("title"),
            Icon = json.GetString("previewUrl"),
            SchemeId = YoukuAddress.Match(url) is { Success: true } youku
                ? $"youku:{youku.Groups[1]}"
                : $"youtube:{ExtactVideoId(url)}",
            Duration = duration,
            StereoMode = video.StereoMode,
            IsPanoramic = isPanoramic,
            SphericalType = isPanoramic ? video.PanoramicMode : SphericalType.ST360,
            ViewCount = stats.ViewCount,
            CommentCount = stats.CommentCount,
        };
    }

    /// <summary>
    /// Reports the setup text if the server is not configured, or the general loading failure if
    /// networking is missing. Callers must not report again on null.
    /// </summary>
    INetworkingRequest? Start(Action<string>? onFailure)
    {
        var request = Setup.ContentServer is null ? CreateResourceRequest(Resource) : null;
        if (request is null) onFailure?.Invoke(Setup.ContentServer ?? LoadFailure);
        return request;
    }
}
