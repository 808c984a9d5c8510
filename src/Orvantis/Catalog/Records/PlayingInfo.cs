using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>Where playback stands, in milliseconds.</summary>
public readonly record struct PlayingInfo(
    long Position, long Duration, bool IsPlaying, StereoVideoType StereoMode, bool IsPanoramic);
