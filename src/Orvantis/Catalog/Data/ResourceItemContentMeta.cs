using Newtonsoft.Json;
using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>A block of a content server's resource, read by member name without regard to case.</summary>
public abstract class ResourceItemBlock<T> where T : ResourceItemBlock<T>
{
    /// <exception cref="JsonException">The text is not a JSON object of this shape.</exception>
    public static T Parse(string json) => Json.Parse<T>(json) ?? throw new JsonSerializationException("The block is empty.");
}

/// <summary>What kind of resource it is: one of the two is present.</summary>
public sealed class ResourceItemContentMeta : ResourceItemBlock<ResourceItemContentMeta>
{
    [JsonProperty("video")]
    public ResourceItemContentVideo? Video { get; set; }

    [JsonProperty("article")]
    public ResourceItemContentArticle? Article { get; set; }
}

public sealed class ResourceItemContentVideo : ResourceItemBlock<ResourceItemContentVideo>
{
    [JsonProperty("durationMs")]
    public long? DurationMs { get; set; }

    [JsonProperty("panoramicMode"), JsonConverter(typeof(SphericalTypeConverter))]
    public SphericalType PanoramicMode { get; set; }

    [JsonProperty("stereoMode"), JsonConverter(typeof(StereoVideoTypeConverter))]
    public StereoVideoType StereoMode { get; set; }
}

public sealed class ResourceItemContentArticle : ResourceItemBlock<ResourceItemContentArticle>
{
    [JsonProperty("author")]
    public string? Author { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("publicationDateTs")]
    public long? PublicationDateTs { get; set; }
}

public sealed class ResourceItemStats : ResourceItemBlock<ResourceItemStats>
{
    [JsonProperty("reactionCount")]
    public int ReactionCount { get; set; }

    [JsonProperty("viewCount")]
    public int ViewCount { get; set; }

    [JsonProperty("commentCount")]
    public int CommentCount { get; set; }

    /// <summary>How often each reaction was given, by its name.</summary>
    [JsonProperty("reactions")]
    public Dictionary<string, int>? Reactions { get; set; }
}
