namespace Orvantis.Desktop;

public static class SystemLanguage
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale without its encoding, such as "de_DE"; the plain C locale counts as English.</summary>
    public static string Get()
    {
        var locale = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var tag = locale?.Split('.', '@')[0];
        return tag is null or "" or "C" or "POSIX" ? "en" : tag;
    }
}
