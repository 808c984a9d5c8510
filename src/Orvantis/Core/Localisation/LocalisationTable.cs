namespace Orvantis.Core;

/// <summary>The texts of one locale, which are read when they are first wanted.</summary>
public sealed record CultureEntry(string Key, IEnumerable<KeyValuePair<string, string>> Values);

public sealed record LocalisationTable(IReadOnlyList<CultureEntry> CultureEntries)
{
    /// <summary>The shipped table: a file per language with one "key = text" to a line, and # before a comment.</summary>
    public static LocalisationTable Load() => new([
        .. Directory.GetFiles(Assets.PathOf("localisation"), "*.txt")
            .Select(path => new CultureEntry(Path.GetFileNameWithoutExtension(path), ReadPairs(path))),
    ]);

    static IEnumerable<KeyValuePair<string, string>> ReadPairs(string path)
    {
        foreach (var line in File.ReadLines(path))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                yield return new(key, text);
        }
    }
}
