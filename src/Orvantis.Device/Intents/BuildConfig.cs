namespace Orvantis.Device;

/// <summary>The window that this installation opens over home; all empty for none.</summary>
/// <param name="AppLabel">The title of the playlist.</param>
public sealed record BuildConfig(string ExternalWindowName = "", string ExternalPlaylistId = "", string AppLabel = "");
