namespace Orvantis.Core;

/// <summary>Service addresses and keys. Nothing is sent to a service whose setting is empty.</summary>
public sealed record HubSettings
{
    /// <summary>The content server.</summary>
    public string ApiBaseUrl { get; init; } = "";

    /// <summary>The bearer token for the content server.</summary>
    public string ApiToken { get; init; } = "";

    /// <summary>The static server: fetcher scripts, skyboxes, asset bundles and the providers list.</summary>
    public string StaticBaseUrl { get; init; } = "";

    // The generated text would show the keys.
    public override string ToString() => nameof(HubSettings);
}
