namespace Orvantis.Core;

/// <summary>Service addresses and keys. Nothing is sent to a service whose setting is empty.</summary>
public sealed record HubSettings
{
    /// <summary>The content server.</summary>
    public string ApiBaseUrl { get; init; } = "";

    /// <summary>The bearer token for the content server.</summary>
    public string ApiToken { get; init; } = "";

    /// <summary>What the hub's platform name starts with when it introduces itself to the content server.</summary>
    public string ClientKindPrefix { get; init; } = "opengl-";

    /// <summary>A promotional video, as KIND:ID.</summary>
    public string PromoVideoId { get; init; } = "";

    /// <summary>The static server: fetcher scripts, skyboxes, asset bundles and the providers list.</summary>
    public string StaticBaseUrl { get; init; } = "";

    /// <summary>Followed by a video's id, the address of its YouTube page.</summary>
    public string YoutubeWatchUrl { get; init; } = "https://www.youtube.com/watch?v=";

    /// <summary>Followed by a video's id, the address of its Youku page.</summary>
    public string YoukuShowUrl { get; init; } = "https://v.youku.com/v_show/id_";

    /// <summary>Words typed into the browser's address bar are appended to this.</summary>
    public string BrowserSearchUrl { get; init; } = "https://duckduckgo.com/?q=";

    /// <summary>Chromium's executable. When empty, it is looked for on PATH.</summary>
    public string ChromiumPath { get; init; } = "";

    // The generated text would show the keys.
    public override string ToString() => nameof(HubSettings);
}
