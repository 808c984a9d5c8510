using Orvantis.Catalog;

namespace Orvantis.Player;

public readonly record struct ShowStatusLabelEvent(string Message);

public readonly record struct HideStatusLabelEvent;

/// <summary>The player window has closed, and its backends with it.</summary>
public readonly record struct VideoPlayerClosed;

public readonly record struct OpenRecommendationEvent(VideoItemDescription VideoItemDescription);

public readonly record struct StreamKindEvent(bool IsAdaptive);

/// <summary>An online video has played to its end.</summary>
public readonly record struct StopWatchEvent(bool IsPlaying);

/// <summary>A screen's material was replaced; the screens that mirror it must follow.</summary>
public readonly record struct ExoEyeMaterialChanged;

/// <param name="PropertyId">The name of the matrix in the screen's shader.</param>
public readonly record struct UpdateVideoMatrix(string PropertyId, Matrix4x4 MatrixValue);
