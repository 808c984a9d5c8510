/*
 * Turns records of the social feed into items, and items into the descriptions that the player
 * takes. ParseItems parses the whole array first and only then drops records whose id has no
 * colon, so a record that fails to parse stops the list even if it would have been dropped. An
 * item becomes a description through ToRemoteVideoItemDescription, which the implicit conversion
 * also calls.
 */
using Newtonsoft.Json.Linq;

namespace Orvantis.Catalog;

/// <summary>One record of the social feed.</summary>
public sealed class FeedItem
{
    /// <summary>The source kind, a colon and the source's id.</summary>
    public required string VideoId { get; set; }

    public string? Title { get; set; }

    public string? Icon { get; set; }

    public string? Description { get; set; }

    /// <summary>In milliseconds.</summary>
    public long Duration { get; set; }

    public int CommentCount { get; set; }

    public long ViewCount { get; set; }

    public int ReactionCount { get; set; }

    public int TotalConnectionCount { get; set; }

    public IReadOnlyList<string>? Users { get; set; }

    /// <summary>
    /// Keyed by the reaction names that the server sends, not by a fixed list as in BookmarkItem.
    /// Parse gives an empty dictionary when "count" is missing or is not an object.
    /// </summary>
    public Dictionary<string, long> Reactions { get; set; } = [];

    public bool IsBookmarkedByMe { get; set; }

    public string? MyReaction { get; set; }

    public string? Source { get; set; }

    /// <summary>When it was posted, in Unix milliseconds.</summary>
    public long Time { get; set; }

    /// <summary>
    /// May be null; OfKind then works out the projection as for an item without tags.
    /// </summary>
    public IReadOnlyList<string>? MetaTags { get; set; }

    public string? OwnerFacebookId { get; set; }

    /// <summary>
    /// Lets an item be assigned where a description is expected, as VRFeedElement.Init does. Each
    /// conversion builds a new description, so two conversions of one item give two separate
    /// objects.
    /// </summary>
    public static implicit operator RemoteVideoItemDescription(FeedItem item) => item.ToRemoteVideoItemDescription();

    /// <summary>A record whose id names no source could not be played, and is left out.</summary>
    public static List<FeedItem> ParseItems(JArray items, long delta) =>
        [.. items.Select(item => Parse(item, delta)).Where(item => item.VideoId.Contains(':'))];

    /// <param name="delta">The local clock minus the server's, in milliseconds.</param>
    public static FeedItem Parse(JToken json, long delta) => new()
    {
        VideoId = json.GetString("_id"),
        Title = json.GetString("title"),
        Icon = json.GetString("icon"),
        Description = json.OptString("description", ""),
        Duration = json.OptLong("duration", 0),
        CommentCount = json.OptInt("commentCount", 0),
        ViewCount = json.OptLong("viewCount", 0),
        ReactionCount = json.OptInt("reactionCount", 0),
        TotalConnectionCount = json.OptInt("totalConnectionCount", 0),
        Users = json.OptArray("users").ToStringArray(),
        Reactions = json["count"] is JObject counts
            ? counts.Properties().ToDictionary(count => count.Name, count => counts.GetLong(count.Name))
            : [],
        IsBookmarkedByMe = json.OptBool("isBookmarkedByMe", false),
        MyReaction = json.OptString("meReaction", ""),
        Source = json.GetString("source"),
        Time = json.OptLong("created_ts", 0) is not 0 and var seconds ? seconds * 1000 - delta : TimeUtils.CurrentTimeMillis(),
        MetaTags = json.OptArray("metaTags").ToStringArray(),
        OwnerFacebookId = json.OptString("ownerFacebookId", null),
    };

    /// <summary>
    /// Carries over what is needed to show and play the video. Users, reactions, the posting time
    /// and the owner stay behind, so code that needs them must keep the FeedItem.
    /// </summary>
    public RemoteVideoItemDescription ToRemoteVideoItemDescription() => new RemoteVideoItemDescription
    {
        Title = Title,
        SchemeId = VideoId,
        Icon = Icon,
        Duration = Duration,
        Description = Description,
        CommentCount = CommentCount,
        ViewCount = ViewCount,
        ReactionCount = ReactionCount,
        TotalConnectionCount = TotalConnectionCount,
        Source = Source,
    }.OfKind(MetaTags);
}
