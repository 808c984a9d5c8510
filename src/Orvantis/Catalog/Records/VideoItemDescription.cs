using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>A video on its way from the list that found it to the player.</summary>
public abstract class VideoItemDescription
{
    public string? Title { get; set; }

    /// <summary>In milliseconds; 0 when the source gives none.</summary>
    public long Duration { get; set; }

    public StereoVideoType StereoMode { get; set; }

    public bool IsPanoramic { get; set; }

    public SphericalType SphericalType { get; set; }

    public abstract VideoWatchType VideoWatchType { get; }

    public EyeState EyeState => new(IsPanoramic, SphericalType, StereoMode);
}
