/*
 * Reads the content server's bookmark records and derives from a video's record the description
 * that the player opens. ParseItems runs Parse on each array element; Parse fills the properties
 * from the JSON and then calls InitVideoItemDescription, which builds the description from those
 * properties. That order matters, because the description is made from the values present at the
 * time of the call and does not follow later changes to the item.
 */
using Newtonsoft.Json.Linq;

namespace Orvantis.Catalog;

/// <summary>A page or a video that the user has bookmarked on the content server.</summary>
public sealed class BookmarkItem
{
    /// <summary>The reactions that <see cref="ReactionAmounts"/> counts, in its order.</summary>
    public static IReadOnlyList<string> EmotionsTags { get; } = ["lol", "wow", "love", "scary", "cute", "win", "wtf", "trending"];

    public int Score { get; set; }

    public string Title { get; set; } = "";

    public string Icon { get; set; } = "";

    public List<string> MetaTags { get; set; } = [];

    public string Type { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>In milliseconds.</summary>
    public long Duration { get; set; }

    public int ViewCount { get; set; }

    public int CommentCount { get; set; }

    public int ReactionCount { get; set; }

    public long Created { get; set; }

    public string Source { get; set; } = "";

    public Dictionary<string, object?> Payloads { get; set; } = [];

    /// <summary>
    /// Positions match EmotionsTags, so index 0 counts "lol" and index 2 counts "love". Reordering
    /// the tags changes the meaning of each index.
    /// </summary>
    public int[] ReactionAmounts { get; set; } = new int[EmotionsTags.Count];

    public string OwnerFacebookId { get; set; } = "";

    public string URL { get; set; } = "";

    public string MyReaction { get; set; } = "";

    /// <summary>
    /// Taken from "_id". For a video from a known source it holds the source kind, a colon and the
    /// source's id, and the colon is what InitVideoItemDescription tests.
    /// </summary>
    public string SchemeId { get; set; } = "";

    /// <summary>What the player opens; null unless this is a video whose id names its source.</summary>
    public RemoteVideoItemDescription? VideoItemDescription { get; set; }

    public bool IsVideo => Type.Equals("video", StringComparison.OrdinalIgnoreCase);

    public static List<BookmarkItem> ParseItems(JArray items) => [.. items.Select(Parse)];

    public static BookmarkItem Parse(JToken json)
    {
        var item = new BookmarkItem
        {
            Title = json.OptString("title", ""),
            Icon = json.OptString("icon", ""),
            MetaTags = [.. json.OptArray("metaTags").ToStringArray() ?? []],
            Type = json.OptString("type", ""),
            Description = json.OptString("description", ""),
            Duration = json.OptLong("duration", 0),
            ViewCount = json.OptInt("viewCount", 0),
            CommentCount = json.OptInt("commentCount", 0),
            ReactionCount = json.OptInt("reactionCount", 0),
            Created = json.OptLong("created_ts", 0),
            Source = json.OptString("source", ""),
            Payloads = Tools.FromJson(json as JObject),
            ReactionAmounts = [.. EmotionsTags.Select(json.GetObject("count").GetInt)],
            OwnerFacebookId = json.OptString("ownerFacebookId", ""),
            URL = json.OptString("url", ""),
            MyReaction = json.OptString("mainReaction", ""),
            SchemeId = json.OptString("_id", ""),
        };
        // Has to come after the initializer, since it reads Type, SchemeId and MetaTags from the
        // finished item.
        item.InitVideoItemDescription();
        return item;
    }

    public void InitVideoItemDescription()
    {
        // Type "Video" with id "youtube:abc" passes, as case is ignored; a page, or a video whose
        // id has no colon, returns here and keeps whatever description it had, which is null after
        // Parse.
        if (!IsVideo || !SchemeId.Contains(':')) return;
        VideoItemDescription = new RemoteVideoItemDescription
        {
            SchemeId = SchemeId,
            Title = Title,
            Icon = Icon,
            Created = Created,
            MyReaction = MyReaction,
            Payloads = Payloads,
        }.OfKind(MetaTags);
    }
}
