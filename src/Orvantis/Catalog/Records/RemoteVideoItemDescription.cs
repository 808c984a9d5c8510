using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>The names of the online sources, as scheme ids spell them.</summary>
public static class SourceKind
{
    public const string Youtube = "youtube", Youku = "youku", Facebook = "facebook";
}

/// <summary>A video or playlist that an online source found. Two are equal when their scheme ids are.</summary>
public class RemoteVideoItemDescription : VideoItemDescription
{
    /// <summary>The <see cref="SourceKind"/>.</summary>
    public string? Type { get; private set; }

    public string? Id { get; private set; }

    /// <summary>The source kind, a colon and the id. Whatever follows a second colon is dropped.</summary>
    /// <exception cref="ArgumentException">The text holds no colon.</exception>
    public string SchemeId
    {
        get => $"{(string.IsNullOrEmpty(Type) ? "unknown" : Type)}:{Id}";
        set => (Type, Id) = value.Split(':') is [var type, var id, ..]
            ? (type, id)
            : throw new ArgumentException($"\"{value}\" is not of the form KIND:ID.", nameof(value));
    }

    /// <summary>The address of the preview image.</summary>
    public string? Icon { get; set; }

    public string? Description { get; set; }

    public long ViewCount { get; set; }

    public int CommentCount { get; set; }

    public int ReactionCount { get; set; }

    /// <summary>The content server's ranking score.</summary>
    public int TotalConnectionCount { get; set; }

    public string? MyReaction { get; set; }

    /// <summary>In milliseconds since the Unix epoch.</summary>
    public long Created { get; set; }

    /// <summary>The content server's name of the source.</summary>
    public string? Source { get; set; }

    /// <summary>Whatever else the source attaches.</summary>
    public Dictionary<string, object?>? Payloads { get; set; }

    public override VideoWatchType VideoWatchType => VideoWatchType.Remote;

    public override bool Equals(object? obj) =>
        obj is RemoteVideoItemDescription other && other.GetType() == GetType() && other.SchemeId == SchemeId;

    public override int GetHashCode() => SchemeId.GetHashCode();
}
