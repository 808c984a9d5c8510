/*
 * Turns each flag into a look-up in the JSON object given to the constructor. Nothing is cached,
 * so a change to that object shows at the next read.
 */
using Newtonsoft.Json.Linq;
using Orvantis.Catalog;

namespace Orvantis.Core;

/// <summary>The feature flags of a JSON object. One that is missing, or of another kind, has its default.</summary>
public class RemoteConfiguration(JObject json) : IRemoteConfiguration
{
    public bool YoutubeSafeFilter => json.OptBool("youtube_safe_filter", false);

    public bool OrvantisSafeFilter => json.OptBool("orvantis_safe_filter", false);

    public bool EnableYoutubeApp => json.OptBool("enable_youtube_app", true);

    public bool EnableYoukuApp => json.OptBool("enable_youku_app", true);

    public bool EnableReactionFilter => json.OptBool("enable_reaction_filter", true);

    public bool EnableVeskSearch => json.OptBool("enable_vesk_search", true);

    public int VeskPageLimit => json.OptInt("vesk_page_limit", 10000);

    public bool EnableVeskPageLimit => json.OptBool("enable_vesk_page_limit", false);

    /// <summary>
    /// An empty id counts as a missing one: both fail the length pattern, and the id from the
    /// settings is used.
    /// </summary>
    public string PromoVideoId =>
        json.OptString("promo_video_id", null) is { Length: > 0 } id ? id : Platform.Settings.PromoVideoId;
}
