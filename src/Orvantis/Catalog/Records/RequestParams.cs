namespace Orvantis.Catalog;

/// <summary>The codes by which a request names the kind of video it wants.</summary>
public static class VideoKind
{
    public const int Flat = 0, Stereo = 1, Panoramic = 2;
}

public sealed record PlaylistRequestParams
{
    /// <summary>The channel or user whose playlists are listed.</summary>
    public string? UserId { get; set; }

    public int Count { get; set; }

    /// <summary>A <see cref="VideoKind"/>.</summary>
    public int VideoType { get; set; }
}

public sealed record VideoByPlaylistRequestParams
{
    public string? PlaylistId { get; set; }

    public int Count { get; set; }
}

public sealed record VideoByKeywordsRequestParams
{
    public string? Keywords { get; set; }

    public int Count { get; set; }

    /// <summary>A <see cref="VideoKind"/>.</summary>
    public int VideoType { get; set; }
}

/// <param name="videoId">The video's id at its source, not its scheme id.</param>
public class VideoRequestParams(string? videoId)
{
    public string? VideoId => videoId;
}

public sealed record StreamRequestParams
{
    public VideoStream? Stream { get; set; }
}

/// <summary>A page of the content server's resource list.</summary>
public sealed class ResourcesVideolistRequestParams
{
    /// <summary>Never sent.</summary>
    public string? Token { get; set; }

    public string? Profile { get; set; }

    public int PerPage { get; set; }

    public int Page { get; set; }

    public string? Sort { get; set; }

    public string? Filter { get; set; }

    public string? Fields { get; set; }

    public string? CommentFields { get; set; }

    public string? UserFields { get; set; }

    public int ConnectionLimit { get; set; }

    public string? Query { get; set; }

    public string? Reactions { get; set; }

    public int Trending { get; set; }
}

/// <summary>A list from the content server, completed by the source's own search.</summary>
public sealed record CompositedVideolistRequestParams
{
    public int PerPage { get; set; }

    public string? Sort { get; set; }

    public string? Filter { get; set; }

    public string? Fields { get; set; }

    public string? Query { get; set; }

    /// <summary>A <see cref="VideoKind"/>.</summary>
    public int Type { get; set; }

    public string? Tag { get; set; }

    public int Count { get; set; }

    public bool IsTrending { get; set; }
}
