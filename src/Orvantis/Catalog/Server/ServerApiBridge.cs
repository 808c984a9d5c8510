/*
 * Fetches lists of videos from the content server and, for a composite list, completes them with
 * the search of the derived source. RequestCompositedVideolist waits for networking, reads the
 * server's page, then runs GetVideoByProvider and joins both lists in MergeVideos;
 * RequestResourcesVideolist reads a server page alone. Both read the server through ReadPage and
 * ParseResourcesVideo and pass the outcome to the caller through a Reporter. Setup.ContentServer
 * is null when the server can be used, and otherwise holds the text that explains what is missing.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Videos = System.Collections.Generic.List<Orvantis.Catalog.RemoteVideoItemDescription>;
using VideosCallback = System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>;

namespace Orvantis.Catalog;

/// <summary>
/// The base of every video source: the lists of the content server, alone or completed by the source's own search.
/// </summary>
public abstract class ServerApiBridge : InjectedBehaviour, IRemoteVideoSourceApiBridge
{
    protected const string NoKeywords = "Couldn't load videos for empty keywords";
    protected const string NoVideo = "Couldn't load streams for empty video identifier";

    const string Tag = nameof(ServerApiBridge);
    const int DefaultCount = 100;

    /// <summary>
    /// Filled by injection, so it can still be null when a request arrives. A composite request
    /// waits for it, while RequestResourcesVideolist fails at once.
    /// </summary>
    [Inject] readonly INetworkingManager? _sharedNetworking = null;

    /// <summary>What the source's own lists lack; see <see cref="Setup"/>.</summary>
    protected virtual string? SetupHint => null;

    /// <summary>
    /// The server's items come first. One that the provider also found takes its title, picture and view count.
    /// </summary>
    public static Videos? MergeVideos(Videos? serverList, Videos? providerList, int maxItems)
    {
        // Zero or a negative number means no limit.
        var limit = maxItems > 0 ? maxItems : int.MaxValue;
        // A null server list means there was no server or its page was unreadable, and the
        // provider's list stands alone. If that is null too, the result is null.
        if (serverList is null) return providerList?.Take(limit).ToList();

        // Repeated ids must go before ToDictionary, which throws on a duplicate key.
        var merged = serverList.DistinctBy(item => item.Id).Take(limit).ToList();
        var curated = merged.ToDictionary(item => item.Id ?? "");
        // The count is tested before each provider item, so reading stops once the list is full.
        // With a limit of 3, server items A and B and provider items B, C, D, A: B refreshes the
        // server's B, C is added as the third, and neither D nor the last A is looked at.
        foreach (var found in (providerList ?? []).TakeWhile(_ => merged.Count < limit))
        {
            // The dictionary holds the same objects as the merged list, so a refreshed item
            // changes in place and keeps the server's position.
            if (!curated.TryGetValue(found.Id ?? "", out var item)) merged.Add(found);
            else (item.Title, item.Icon, item.ViewCount) = (found.Title, found.Icon, found.ViewCount);
        }
        return merged;
    }

    /// <summary>One unreadable item drops the whole page, which gives null.</summary>
    public static Videos? ParseResourcesVideo(JToken? body)
    {
        // A missing body or a JSON null is an empty page, not an error.
        if (body is null or { Type: JTokenType.Null }) return [];
        // Thrown outside the try block, so a body of the wrong shape reaches the caller as an
        // exception, while an unreadable item gives null.
        var items = body as JArray ?? throw new FormatException("The server's list is not a JSON array");
        try
        {
            return [.. items.Select(item => ReadItem((JObject)item))];
        }
        catch (Exception error)
        {
            OvLog.e(Tag, $"Error occured: {error.Message} \n {error.StackTrace}");
            return null;
        }
    }

    public abstract void RequestPlaylists(PlaylistRequestParams parameters, VideosCallback? statusCallback);

    public abstract void RequestListOfVideos(VideoByPlaylistRequestParams parameters, VideosCallback? statusCallback);

    public abstract void RequestListOfVideos(VideoByKeywordsRequestParams parameters, VideosCallback? statusCallback);

    public abstract void RequestVideo(VideoRequestParams parameters, Action<RequestResult<VideoStream>>? statusCallback);

    public abstract void RequestStream(StreamRequestParams parameters, Action<StreamRequestResult>? statusCallback);

    /// <summary>Without a content server this is the source's own list alone, and fails when that does.</summary>
    public void RequestCompositedVideolist(CompositedVideolistRequestParams parameters, VideosCallback? statusCallback)
    {
        var report = new Reporter<RemoteVideoItemDescription>(Tag, statusCallback);
        // Null from Setup means that nothing is missing, so this is true when the server is
        // configured.
        var hasServer = Setup.ContentServer is null;
        // The source's own setup is checked here only when its search is the sole supplier. With a
        // server, the search is optional and its failure is tolerated later.
        if (!hasServer && report.Refuses(SetupHint)) return;

        // Serves both as the number asked of the provider and as the limit of the merged list; a
        // PerPage of 0 gives 100.
        var count = parameters.PerPage > 0 ? parameters.PerPage : DefaultCount;
        // The steps run one after another: the provider's search starts only once the server's
        // list is there, and a failed server request ends the chain before it.
        var list = AsyncManager.WaitUntil(() => _sharedNetworking is not null)
            .Then(report.Loading)
            .Then(() => hasServer ? RequestServerList(parameters) : Promise.Resolved<Videos?>(null))
            .Then(curated => RequestProviderList(parameters, count, isOptional: hasServer)
                .Map(found => MergeVideos(curated, found, count)));
        report.Follow(list, "");
    }

    public void RequestResourcesVideolist(ResourcesVideolistRequestParams parameters, VideosCallback? statusCallback)
    {
        var report = new Reporter<RemoteVideoItemDescription>(Tag, statusCallback);
        if (_sharedNetworking is null)
        {
            report.Fail("Couldn't find shared networking!");
            return;
        }
        if (report.Refuses(Setup.ContentServer)) return;

        report.Loading();
        // Naming a profile switches the request from the "resources" list to the "trending" list.
        var request = _sharedNetworking.Get(string.IsNullOrEmpty(parameters.Profile) ? "resources" : "trending")
            .SetAuthType(AuthType.Token)
            .AddOptionalParameter("profile", parameters.Profile)
            .AddOptionalParameter("per_page", AtLeast(1, parameters.PerPage))
            .AddOptionalParameter("page", AtLeast(0, parameters.Page))
            .AddOptionalParameter("sort", parameters.Sort)
            .AddOptionalParameter("filter", parameters.Filter)
            .AddOptionalParameter("fields", parameters.Fields)
            .AddOptionalParameter("commentFields", parameters.CommentFields)
            .AddOptionalParameter("userFields", parameters.UserFields)
            .AddOptionalParameter("connectionLimit", AtLeast(1, parameters.ConnectionLimit))
            .AddOptionalParameter("reactions", parameters.Reactions)
            .AddOptionalParameter("trending", AtLeast(0, parameters.Trending))
            .AddOptionalParameter("q", parameters.Query);
        // An unreadable page is a failure here, because there is no second list to fall back on as
        // there is in a composite request.
        report.Follow(
            ReadPage(request).Map(page => page ?? throw new FormatException("The server's page could not be read")), "");
    }

    /// <summary>The source's own search, which completes a composite list.</summary>
    /// <param name="type">A <see cref="VideoKind"/>.</param>
    protected abstract void GetVideoByProvider(string? query, int count, int type, string? tag, VideosCallback? statusCallback);

    protected override void OnCreate() => Init();

    protected virtual void Init() { }

    /// <summary>
    /// Null stands for a value that is not to be sent: AtLeast(1, 0) gives null, AtLeast(0, 0)
    /// gives "0". The invariant culture keeps the user's locale out of the request.
    /// </summary>
    static string? AtLeast(int least, int number) => number >= least ? number.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Tests for success itself before reading the body, so an error answer is never parsed as a
    /// list. The plain text is parsed only when the response carries no JSON.
    /// </summary>
    static IPromise<Videos?> ReadPage(INetworkingRequest request) => request.PerformUnchecked().Map(response => response.IsSuccess
        ? ParseResourcesVideo(response.JSON ?? Json.Parse<JToken>(response.PlainText))
        : throw new RequestExecutionException(
            $"Error occured. The code is {response.Code}. \n Error message says: {response.Error}"));

    /// <summary>
    /// The id is required, while the other fields have defaults. The server's time is in seconds
    /// and becomes milliseconds, so 1700000000 is stored as 1700000000000. The server's "score"
    /// fills TotalConnectionCount.
    /// </summary>
    static RemoteVideoItemDescription ReadItem(JObject json) => new RemoteVideoItemDescription
    {
        Icon = json.OptString("icon", ""),
        Title = json.OptString("title", ""),
        SchemeId = json.GetString("_id"),
        ViewCount = json.OptLong("viewCount", 0),
        CommentCount = json.OptInt("commentCount", 0),
        ReactionCount = json.OptInt("reactionCount", 0),
        Created = json.OptLong("created_ts", 0) * 1000,
        Description = json.OptString("description", ""),
        Source = json.OptString("source", null),
        TotalConnectionCount = json.OptInt("score", 0),
        Payloads = Tools.FromJson(json),
    }.OfKind(json.OptArray("metaTags").ToStringArray());

    IPromise<Videos?> RequestServerList(CompositedVideolistRequestParams parameters)
    {
        // A tag only narrows an existing filter: "a:b" with the tag "x" becomes
        // "a:b,metaTags:$in:x". With no filter, the tag goes to the provider's search alone.
        var filter = string.IsNullOrEmpty(parameters.Filter) || string.IsNullOrEmpty(parameters.Tag)
            ? parameters.Filter
            : $"{parameters.Filter},metaTags:$in:{parameters.Tag}";
        // Networking is not null here because the composite request waited for it. The page size
        // is PerPage, or else Count, and is left out when neither is at least 1.
        return ReadPage(_sharedNetworking!.Get("v2/resources")
            .AddOptionalParameter("per_page", AtLeast(1, parameters.PerPage) ?? AtLeast(1, parameters.Count))
            .AddOptionalParameter("sort", parameters.Sort)
            .AddConditionalParameter(parameters.IsTrending, "trending", "true")
            .AddOptionalParameter("filter", filter)
            .AddOptionalParameter("fields", parameters.Fields)
            .AddOptionalParameter("q", parameters.Query));
    }

    IPromise<Videos?> RequestProviderList(CompositedVideolistRequestParams parameters, int count, bool isOptional)
    {
        // Turns the callback of GetVideoByProvider into a promise. An implementation must end with
        // a status other than Loading, or the composite request never finishes.
        var found = new Promise<Videos?>();
        GetVideoByProvider(parameters.Query, count, parameters.Type, parameters.Tag, result =>
        {
            if (result.Status == RequestStatus.Loading) return;
            // When the search is optional, a failed one also resolves, and MergeVideos treats its
            // null list as empty, leaving the server's items.
            if (result.Status == RequestStatus.Complete || isOptional) found.Resolve(result.ResultList);
            else found.Reject(new RequestExecutionException("The source's search failed"));
        });
        return found;
    }
}
