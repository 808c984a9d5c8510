/*
 * Downloads pages as raw text and cuts videos and streams out of them with patterns, since the
 * data sits in markup and script. GetStreams tries the video's page first and goes on to the Graph
 * API only when that page was read and held no stream; a missing user id or a failed request ends
 * in onError instead. Requests run as routines under AsyncManager, so results arrive through
 * callbacks after the public method has returned. Error pages count as answers here and usually
 * just yield an empty list.
 */
using System.Net;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Streams = System.Collections.Generic.List<Orvantis.Catalog.VideoStream>;

namespace Orvantis.Catalog;

/// <summary>Finds videos on the site's search page, and streams on a video's page or else through the Graph API.</summary>
public sealed partial class FacebookRequests : BaseRequests
{
    /// <summary>
    /// Sent with page requests only. The routine forms strip parentheses from header values, so the
    /// site receives this text without them.
    /// </summary>
    static readonly Dictionary<string, string> SiteHeaders = new()
    {
        ["User-Agent"] = "Mozilla/5.0 (Windows NT 6.1) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/41.0.2228.0 Safari/537.36",
    };

    readonly FacebookRequestUrlBuilder _urlBuilder = new(Platform.Settings);

    /// <summary>
    /// The quotation marks are matched as HTML entities because the patterns run on the undecoded
    /// page.
    /// </summary>
    [GeneratedRegex("&quot;id&quot;:(.*?),&quot;rank&quot;:")]
    static partial Regex SearchResult { get; }

    [GeneratedRegex("""&quot;play_video&quot;&#125;" href="/(.*?)/videos/""")]
    static partial Regex Owner { get; }

    [GeneratedRegex(@"\s(?:aria-label|title)=""([^""]+)""")]
    static partial Regex Title { get; }

    /// <summary>
    /// The dot does not match a line feed, so the marker and the closing tag must stand on one
    /// line.
    /// </summary>
    [GeneratedRegex("FBQualityClass.*?x3C/BaseURL>")]
    static partial Regex QualityTable { get; }

    [GeneratedRegex("fallbackUriList:[{].*?[}]")]
    static partial Regex FallbackEntry { get; }

    /// <summary>
    /// The optional backslash before the closing tag keeps the escape's own backslash out of the
    /// captured address.
    /// </summary>
    [GeneratedRegex(@"x3CBaseURL>(.*?)\\?x3C/BaseURL>")]
    static partial Regex FallbackAddress { get; }

    /// <summary>
    /// The lazy group leaves a final "p" to the pattern, so a label of "720p" is captured as "720".
    /// </summary>
    [GeneratedRegex(@"FBQualityLabel=\\?""(.*?)p?\\?"">")]
    static partial Regex FallbackLabel { get; }

    /// <summary>A video that the page gives no title is titled with its id.</summary>
    public static List<RemoteVideoItemDescription> GetVideosByQuotes(string html)
    {
        var results = SearchResult.Matches(html);
        // An entry runs from its own match to the start of the next, and the last one to the end
        // of the page. With matches at 100 and 900, the first entry is 100..900, so its title and
        // owner cannot come from the second. Without an owner link "ownerId" is the empty text,
        // which GetStreamsByHtml refuses.
        return [.. results.Select((result, i) =>
        {
            var id = result.Groups[1].Value;
            var entry = html[result.Index..(i + 1 < results.Count ? results[i + 1].Index : html.Length)];
            return new RemoteVideoItemDescription
            {
                SchemeId = $"facebook:{id}",
                Title = Title.Match(entry) is { Success: true } title ? WebUtility.HtmlDecode(title.Groups[1].Value) : id,
                Payloads = new() { ["ownerId"] = Owner.Match(entry).Groups[1].Value },
            };
        })];
    }

    /// <summary>The streams of the page's table from quality to address, which is the first object after its marker.</summary>
    public static Streams GetStreamsByQualityLabel(string html)
    {
        try
        {
            // A page without the table gives an empty match, hence no brace and an empty list. In
            // the table the property name is the quality and the value is the address.
            var text = QualityTable.Match(html).Value.Replace("fallbackUriList:", "");
            return text.IndexOf('{') is >= 0 and var start && Json.ParseLeading(text[start..]) is JObject table
                ? Playable(table.Properties().Select(quality => (quality.Value.ToString(), quality.Name)))
                : [];
        }
        catch (JsonException)
        {
            // A broken table counts as no table, so PopulateStreamListByHtml can still try the
            // fallback entries.
            return [];
        }
    }

    /// <summary>
    /// Removing "amp;" turns each "&amp;amp;" of an address back into "&amp;". An entry without an
    /// address yields the empty text and is left to the filter in Playable.
    /// </summary>
    public static Streams GetStreamsByFallbackUriList(string html) => Playable(FallbackEntry.Matches(html).Select(entry =>
        (FallbackAddress.Match(entry.Value).Groups[1].Value.Replace("amp;", ""),
            FallbackLabel.Match(entry.Value).Groups[1].Value)));

    /// <summary>
    /// Adds to the list it is given. The fallback entries are searched only if the quality table
    /// gave no playable stream.
    /// </summary>
    public static void PopulateStreamListByHtml(string data, Streams resultingList) =>
        resultingList.AddRange(
            GetStreamsByQualityLabel(data) is { Count: > 0 } streams ? streams : GetStreamsByFallbackUriList(data));

    /// <summary>
    /// The cast makes an array or a bare value read as having no source, where GetString would
    /// throw. An answer without "source" adds nothing.
    /// </summary>
    public static void PopulateStreamListByApi(JToken data, Streams resultingList) =>
        resultingList.AddRange(Playable([((data as JObject)?.GetString("source") ?? "", "Standart")]));

    public void GetVideos(
        string keywords, Action? onBeforeRequest, Action<List<RemoteVideoItemDescription>>? onAfterRequest,
        Action<string>? onError) =>
        GetPage(_urlBuilder.BuildGetVideosRequest(keywords), onBeforeRequest,
            html => onAfterRequest?.Invoke(GetVideosByQuotes(html)), onError);

    /// <summary>Calls <paramref name="onBeforeRequest"/> once for each source that it tries.</summary>
    public void GetStreams(
        string videoId, string? userId, string? token, Action? onBeforeRequest, Action<Streams>? onAfterRequest,
        Action<string>? onError)
    {
        GetStreamsByHtml(videoId, userId, onBeforeRequest, Read, onError);

        void Read(Streams streams)
        {
            // Reverses the page's order in place, on a list that Reading created for this answer
            // alone.
            streams.Reverse();
            if (streams.Count > 0) onAfterRequest?.Invoke(streams);
            else GetStreamsByApi(videoId, token, onBeforeRequest, onAfterRequest, onError);
        }
    }

    /// <summary>
    /// Completes with an empty list when the page holds no stream; GetStreams relies on this to
    /// choose the Graph API.
    /// </summary>
    public void GetStreamsByHtml(
        string videoId, string? userId, Action? onBeforeRequest, Action<Streams>? onAfterRequest, Action<string>? onError)
    {
        if (string.IsNullOrEmpty(userId)) onError?.Invoke("userId must not be empty or null!");
        else
        {
            var address = _urlBuilder.BuildGetStreamsByHtmlRequest(videoId, userId);
            GetPage(address, onBeforeRequest, Reading<string>(PopulateStreamListByHtml, onAfterRequest), onError);
        }
    }

    public void GetStreamsByApi(
        string videoId, string? token, Action? onBeforeRequest, Action<Streams>? onAfterRequest, Action<string>? onError)
    {
        if (string.IsNullOrEmpty(token)) onError?.Invoke("token must not be empty or null!");
        else
        {
            var address = _urlBuilder.BuildGetStreamsByApiRequest(videoId, token);
            // The routine is an iterator: nothing is sent, and onBeforeRequest does not run, until
            // AsyncManager steps it.
            AsyncManager.EvaluateRoutine(
                GetRequestRoutine(address, onBeforeRequest, Reading<JToken>(PopulateStreamListByApi, onAfterRequest), onError));
        }
    }

    static Streams Playable(IEnumerable<(string Url, string Quality)> found) =>
    [
        .. found
            .Where(stream => Addresses.IsWeb(stream.Url))
            .Select(stream => new VideoStream(stream.Url, 0, 0, stream.Quality, null, false)),
    ];

    /// <summary>
    /// Turns a method that fills a list into a callback for an answer, with a new list on each call
    /// so that answers never share one.
    /// </summary>
    static Action<T> Reading<T>(Action<T, Streams> populate, Action<Streams>? onAfterRequest) => answer =>
    {
        Streams streams = [];
        populate(answer, streams);
        onAfterRequest?.Invoke(streams);
    };

    void GetPage(string address, Action? onBeforeRequest, Action<string> onAfterRequest, Action<string>? onError) =>
        AsyncManager.EvaluateRoutine(GetRequestRoutineNonJson(address, onBeforeRequest, onAfterRequest, onError, SiteHeaders));
}
