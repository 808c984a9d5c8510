/*
 * Copies the texts of two locales from the table into static dictionaries, from which the static
 * look-ups answer without needing an instance. The first component created fills them in OnCreate,
 * and until then each key gives the empty text. InitWithLocaleTags can be called again to switch
 * locales. A run reset empties the dictionaries and lets a new component take over.
 */
using System.Globalization;

namespace Orvantis.Core;

/// <summary>Answers every look-up of a text, from the main locale and else from the fallback locale.</summary>
public sealed class LocalisationProvider(LocalisationTable table, string mainLocaleTag = "RU", string fallbackLocaleTag = "EN")
    : Component
{
    const string Tag = nameof(LocalisationProvider);

    static readonly Dictionary<string, string> MainLookup = [], FallbackLookup = [];
    static bool _isActive;

    static LocalisationProvider() => RunState.OnReset(() =>
    {
        MainLookup.Clear();
        FallbackLookup.Clear();
        (_isActive, MainLocaleTag, FallbackLocaleTag) = (false, "RU", "EN");
    });

    public static string MainLocaleTag { get; private set; } = "RU";

    public static string FallbackLocaleTag { get; private set; } = "EN";

    /// <summary>An unknown key gives the empty text.</summary>
    public static string GetResourceString(string key) =>
        MainLookup.GetValueOrDefault(key) ?? FallbackLookup.GetValueOrDefault(key, "");

    /// <summary>
    /// The invariant culture formats numbers alike in every locale: 1.5 stays "1.5" under RU.
    /// </summary>
    public static string GetFormatted(string key, params object?[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, GetResourceString(key), parameters);

    public void InitWithLocaleTags(string main, string fallback)
    {
        (MainLocaleTag, FallbackLocaleTag) = (main, fallback);
        // Returning before the clearing keeps the texts loaded earlier.
        if (table.CultureEntries.Count == 0)
        {
            OvLog.e(Tag, "Localisation table is empty");
            return;
        }
        MainLookup.Clear();
        FallbackLookup.Clear();
        // The fallback locale is required: without it both look-ups stay empty, even if the main
        // locale has data.
        if (!HasData(fallback)) return;
        // With main "DE" missing and fallback "EN", both look-ups hold the EN texts, while
        // MainLocaleTag still says "DE".
        Fill(MainLookup, GetCulture(HasData(main) ? main : fallback));
        Fill(FallbackLookup, GetCulture(fallback));
    }

    public bool CultureExists(string cultureTag) => table.CultureEntries.Any(entry => entry.Key == cultureTag);

    public CultureEntry GetCulture(string cultureTag) =>
        table.CultureEntries.FirstOrDefault(entry => entry.Key == cultureTag) ?? new("", []);

    protected override void OnCreate()
    {
        // The flag is static, so a second component removes itself before it can overwrite the
        // texts in use.
        if (_isActive)
        {
            OvLog.e(Tag, "multimple instances of localization provider detected. Duplicate deleted");
            Destroy();
            return;
        }
        _isActive = true;
        InitWithLocaleTags(mainLocaleTag, fallbackLocaleTag);
    }

    static void Fill(Dictionary<string, string> lookup, CultureEntry culture)
    {
        // The first of two equal keys wins. A text sits on one line of its file, so a backslash
        // followed by n stands for a line break.
        foreach (var (key, text) in culture.Values) lookup.TryAdd(key, text.Replace(@"\n", "\n"));
    }

    bool HasData(string cultureTag)
    {
        if (CultureExists(cultureTag)) return true;
        OvLog.e(Tag, $"Localisation table doesn't contain data for {cultureTag} locale");
        return false;
    }
}
