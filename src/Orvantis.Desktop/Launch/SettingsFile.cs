using Microsoft.Extensions.Configuration;

namespace Orvantis.Desktop;

public static class SettingsFile
{
    /// <summary>
    /// Reads settings.json, overridden by ORVANTIS_ variables. A file that cannot be read is reported and left out.
    /// </summary>
    public static HubSettings Load()
    {
        var path = Path.Combine(Xdg.ConfigHome, "orvantis", "settings.json");
        try
        {
            return Bind(new ConfigurationBuilder().AddJsonFile(path, optional: true));
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            // The parser's own message may quote a key from the file.
            Log.Error($"{path} is not valid, so its settings are not used.");
            return Bind(new ConfigurationBuilder());
        }
    }

    static HubSettings Bind(IConfigurationBuilder sources) =>
        sources.AddEnvironmentVariables("ORVANTIS_").Build().Get<HubSettings>() ?? new();
}
