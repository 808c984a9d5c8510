namespace Orvantis.Catalog;

/// <summary>Carries the address of the last requested video from the player to the <see cref="YoutubeLinkOpener"/>.</summary>
public sealed class YoutubeApi : Component
{
    static YoutubeApi() => RunState.OnReset(() => I = null);

    /// <summary>The first one that was created.</summary>
    public static YoutubeApi? I { get; private set; }

    public string? UrlToYoutybeVideo { get; set; }

    /// <summary>The name of that video, once it is known that no streams of it can be had.</summary>
    public string? UnplayableVideoName { get; set; }

    protected override void OnCreate() => I ??= this;
}
