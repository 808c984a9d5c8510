using Orvantis.Core;

namespace Orvantis.Samples;

public static class SettingsVariables
{
    /// <summary>The settings that differ from their defaults, as the ORVANTIS_NAME variables of another process.</summary>
    public static Dictionary<string, string> Of(HubSettings settings) => typeof(HubSettings).GetProperties()
        .Where(setting => !Equals(setting.GetValue(settings), setting.GetValue(new HubSettings())))
        .ToDictionary(setting => $"ORVANTIS_{setting.Name}", setting => $"{setting.GetValue(settings)}");
}
