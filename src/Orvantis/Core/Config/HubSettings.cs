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

    /// <summary>The desktop entry of the companion application.</summary>
    public string CompanionApplication { get; init; } = "zelm.desktop";

    /// <summary>The page from which the companion application can be had.</summary>
    public string CompanionDownloadUrl { get; init; } = "";

    /// <summary>The store page that opens when a partner's application cannot be launched.</summary>
    public string PartnerStoreUrl { get; init; } = "";

    /// <summary>A promotional video, as KIND:ID.</summary>
    public string PromoVideoId { get; init; } = "";

    /// <summary>The static server: fetcher scripts, skyboxes, asset bundles and the providers list.</summary>
    public string StaticBaseUrl { get; init; } = "";

    /// <summary>The YouTube Data API.</summary>
    public string YoutubeApiBaseUrl { get; init; } = "https://www.googleapis.com/youtube/v3/";

    /// <summary>The key for the YouTube Data API. No YouTube list is loaded without one.</summary>
    public string YoutubeApiKey { get; init; } = "";

    /// <summary>Sent as the referer of Data API requests, for a key that is restricted to one.</summary>
    public string YoutubeReferer { get; init; } = "";

    /// <summary>Where result pages and watch pages are read.</summary>
    public string YoutubeSiteUrl { get; init; } = "https://www.youtube.com/";

    /// <summary>The host of the preview pictures of videos found on result pages.</summary>
    public string YoutubeThumbnailUrl { get; init; } = "https://i.ytimg.com";

    /// <summary>The channel whose playlists "YouTube 360" lists.</summary>
    public string YoutubeChannel360 { get; init; } = "";

    /// <summary>The channel whose playlists "YouTube 3D" lists.</summary>
    public string YoutubeChannel3D { get; init; } = "";

    /// <summary>The channel whose playlists "Editors' Choice" lists.</summary>
    public string YoutubeChannelEditorsChoice { get; init; } = "";

    /// <summary>The channel with the playlists of the curated feed's editors.</summary>
    public string YoutubeChannelVeskChoice { get; init; } = "";

    /// <summary>The Youku open API.</summary>
    public string YoukuApiBaseUrl { get; init; } = "https://openapi.youku.com/v2/";

    /// <summary>The client id for the Youku open API. No Youku list is loaded without one.</summary>
    public string YoukuClientId { get; init; } = "";

    /// <summary>The user whose playlists "Youku 360" and "Youku 3D" list.</summary>
    public string YoukuUserId { get; init; } = "";

    /// <summary>The playback service that the shipped Youku script asks for a video's streams.</summary>
    public string YoukuStreamsUrl { get; init; } = "https://ups.youku.com/";

    /// <summary>Where Facebook's search and video pages are read.</summary>
    public string FacebookSiteUrl { get; init; } = "https://www.facebook.com/";

    /// <summary>A Graph API access token, for Facebook videos whose page shows no streams.</summary>
    public string FacebookToken { get; init; } = "";

    /// <summary>The Facebook Graph API.</summary>
    public string FacebookGraphUrl { get; init; } = "https://graph.facebook.com/";

    /// <summary>Followed by a video's id, the address of its YouTube page.</summary>
    public string YoutubeWatchUrl { get; init; } = "https://www.youtube.com/watch?v=";

    /// <summary>Followed by a video's id, the address of its Youku page.</summary>
    public string YoukuShowUrl { get; init; } = "https://v.youku.com/v_show/id_";

    /// <summary>What a new tab of the browser opens.</summary>
    public string BrowserStartUrl { get; init; } = "https://www.youtube.com/";

    /// <summary>Words typed into the browser's address bar are appended to this.</summary>
    public string BrowserSearchUrl { get; init; } = "https://duckduckgo.com/?q=";

    /// <summary>Chromium's executable. When empty, it is looked for on PATH.</summary>
    public string ChromiumPath { get; init; } = "";

    // The generated text would show the keys.
    public override string ToString() => nameof(HubSettings);
}
