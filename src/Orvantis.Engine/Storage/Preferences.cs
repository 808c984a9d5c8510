namespace Orvantis.Engine;

/// <summary>Small texts by key that outlive a run, kept in preferences.json.</summary>
public static class Preferences
{
    static Dictionary<string, string?>? _values;

    static Preferences() => RunState.OnReset(() => _values = null);

    static string FilePath => DataFolder.PathOf("preferences.json");

    static Dictionary<string, string?> Values => _values ??= Json.Load<Dictionary<string, string?>>(FilePath) ?? [];

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Stores a value and writes the file at once.</summary>
    public static void Set(string key, string value)
    {
        Values[key] = value;
        Json.Save(FilePath, Values);
    }
}
