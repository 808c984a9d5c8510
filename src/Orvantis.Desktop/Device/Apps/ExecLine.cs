using System.Text;
using System.Text.RegularExpressions;

namespace Orvantis.Desktop;

/// <summary>The command of a desktop entry. No shell ever sees it.</summary>
static partial class ExecLine
{
    [GeneratedRegex("%(.)")]
    static partial Regex FieldCodes { get; }

    /// <summary>The program and its arguments, for a launch without files; nothing if a quote is left open.</summary>
    /// <param name="path">The desktop entry's own.</param>
    public static string[] Parse(string line, string name, string icon, string path)
    {
        return [.. Split(line).SelectMany(Expand)];

        string[] Expand(string word)
        {
            if (word == "%i") return icon.Length > 0 ? ["--icon", icon] : [];
            var expanded = FieldCodes.Replace(
                word, code => code.ValueSpan[1] switch { '%' => "%", 'c' => name, 'k' => path, _ => "" });
            return expanded.Length == 0 && word.Length > 0 ? [] : [expanded];
        }
    }

    // The standard knows double quotes only, but entries in the wild use single ones too.
    static List<string> Split(string line)
    {
        var words = new List<string>();
        StringBuilder? word = null;
        char? quote = null;
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            if (quote is null && char.IsWhiteSpace(letter))
            {
                EndWord();
                continue;
            }
            word ??= new();
            if (letter == quote) quote = null;
            else if (quote is null && letter is '"' or '\'') quote = letter;
            else word.Append(letter == '\\' && IsEscaped(i + 1) ? line[++i] : letter);
        }
        EndWord();
        return quote is null ? words : [];

        bool IsEscaped(int at) => at < line.Length && (quote is null || (quote == '"' && line[at] is '"' or '`' or '$' or '\\'));

        void EndWord()
        {
            if (word is not null) words.Add(word.ToString());
            word = null;
        }
    }
}
