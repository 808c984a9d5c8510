using System.Reflection;
using Orvantis.Samples;

namespace Orvantis.Harness;

/// <summary>
/// Keeps a test's hub off the internet: every setting that names a public address names a closed port on this machine
/// instead, with the same path.
/// </summary>
public static class Offline
{
    const string Nowhere = "http://127.0.0.1:9";

    static readonly PropertyInfo[] Addresses =
        [.. typeof(HubSettings).GetProperties().Where(setting => setting.PropertyType == typeof(string))];

    static readonly HubSettings Defaults = new();

    /// <summary>Redirects the addresses that the test left as they are by default.</summary>
    public static HubSettings Settings(HubSettings settings)
    {
        var safe = settings with { };
        foreach (var setting in Addresses)
        {
            var value = (string)setting.GetValue(settings)!;
            if (value == (string)setting.GetValue(Defaults)! && Redirected(value) is { } address) setting.SetValue(safe, address);
        }
        return safe;
    }

    /// <summary>The same for the real program, as ORVANTIS_NAME variables.</summary>
    public static Dictionary<string, string> Variables() => SettingsVariables.Of(Settings(Defaults));

    static string? Redirected(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && !address.IsLoopback
            ? Nowhere + address.PathAndQuery
            : null;
}
