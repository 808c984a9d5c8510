using Newtonsoft.Json;

namespace Orvantis.Catalog;

/// <summary>One playable variant of a video. A sorted list has the largest frame first.</summary>
/// <param name="url">An absolute address, or the path of a file.</param>
public sealed class VideoStream(
    string url, int width, int height, string? quality = null, string? audioUrl = null,
    [JsonProperty("is_adaptive")] bool isAdaptive = false) : IComparable<VideoStream>
{
    public string Url => url;

    /// <summary>Null or empty when the sound is in the video stream.</summary>
    public string? AudioUrl => audioUrl;

    /// <summary>The source's own label, such as "720p".</summary>
    public string? Quality => quality;

    public int Width => width;

    public int Height => height;

    public bool IsAdaptive => isAdaptive;

    /// <summary>In milliseconds, as the address tells it; 0 when it does not.</summary>
    public long Duration { get; } = new VideoUrlParameterParser(url).GetDuration();

    public Vector2 Dimensions => new(Width, Height);

    public int CompareTo(VideoStream? other) => other is null ? 1 : (other.Width, other.Height).CompareTo((Width, Height));
}
