using System.Text.RegularExpressions;

namespace Orvantis.Desktop;

/// <summary>One group of a freedesktop key file, such as a desktop entry or an icon theme's index.</summary>
sealed partial class KeyFile
{
    readonly Dictionary<string, string> _values = [];

    [GeneratedRegex(@"\\([sntr\\])")]
    static partial Regex Escapes { get; }

    /// <summary>A key that is not there gives the empty text.</summary>
    public string this[string key] => _values.GetValueOrDefault(key, "");

    /// <summary>A file that cannot be read has no keys.</summary>
    public static KeyFile Read(string path, string group)
    {
        var (file, isInGroup) = (new KeyFile(), false);
        try
        {
            foreach (var line in File.ReadLines(path).Select(line => line.Trim()))
            {
                if (line.StartsWith('[')) isInGroup = line == $"[{group}]";
                else if (isInGroup && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                    file._values[key] = Escapes.Replace(value, Unescape);
            }
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            file._values.Clear();
        }
        return file;
    }

    public bool IsTrue(string key) => this[key] == "true";

    public string[] List(string key, char separator = ';') =>
        this[key].Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <param name="locale">Such as "pt_BR", which falls back to "pt" and then to the plain key.</param>
    public string Localised(string key, string locale) =>
        new[] { this[$"{key}[{locale}]"], this[$"{key}[{locale.Split('_')[0]}]"] }
            .FirstOrDefault(value => value.Length > 0, this[key]);

    static string Unescape(Match escape) =>
        escape.ValueSpan[1] switch { 's' => " ", 'n' => "\n", 't' => "\t", 'r' => "\r", _ => "\\" };
}
