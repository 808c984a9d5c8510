namespace Orvantis.Catalog;

/// <summary>
/// What keeps a service from being used, as a localised text for the user that names the settings to fill in. Null when the
/// service is set up.
/// </summary>
public static class Setup
{
    public static string? ContentServer => Needs((nameof(HubSettings.ApiBaseUrl), Platform.Settings.ApiBaseUrl));

    public static string? Youtube => Needs(YoutubeKey);

    public static string? Youku => Needs(YoukuKey);

    public static string? YoukuPlaylists => Needs(YoukuKey, (nameof(HubSettings.YoukuUserId), Platform.Settings.YoukuUserId));

    static (string, string?) YoutubeKey => (nameof(HubSettings.YoutubeApiKey), Platform.Settings.YoutubeApiKey);

    static (string, string?) YoukuKey => (nameof(HubSettings.YoukuClientId), Platform.Settings.YoukuClientId);

    /// <param name="channelSetting">The name of the setting that <paramref name="channelId"/> comes from.</param>
    public static string? YoutubePlaylists(string channelSetting, string? channelId) =>
        Needs(YoutubeKey, (channelSetting, channelId));

    public static string? Needs(params IEnumerable<(string Name, string? Value)> settings)
    {
        var missing = string.Join(
            ", ", settings.Where(setting => string.IsNullOrEmpty(setting.Value)).Select(setting => setting.Name));
        return missing.Length > 0 ? LocalisationProvider.GetFormatted("setup_needed", missing) : null;
    }

    /// <summary>Takes the user's keys out of a text that came from a service, which may quote the request.</summary>
    public static string WithoutKeys(string text)
    {
        var settings = Platform.Settings;
        // The content server is sent its token without quotation marks.
        string[] keys =
            [settings.YoutubeApiKey, settings.YoukuClientId, settings.ApiToken.Replace("\"", ""), settings.FacebookToken];
        return keys.Where(key => key.Length > 0).Aggregate(Addresses.Mask(text), (rest, key) => rest.Replace(key, "***"));
    }
}
