using System.Globalization;
using System.Text;

namespace Orvantis.Engine;

/// <summary>The characters <paramref name="Start"/> up to <paramref name="End"/> of a text, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs, measured in ems and so good for any size.</summary>
sealed class ShapedText
{
    const string NeverStartsALine = "。、，．！？：；）」』】…ー";

    readonly string _text;
    readonly bool[] _startsCluster;

    public ShapedText(string text, Font font)
    {
        _text = text;
        Advances = new float[text.Length];
        _startsCluster = new bool[text.Length];

        var (start, runFont) = (0, font);
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var wanted = JoinsPrevious(rune) && i > start && runFont.Has(rune.Value) ? runFont : font.For(rune.Value);
            if (wanted != runFont || Rune.IsControl(rune))
            {
                if (i > start) runFont.Shape(text, start, i, Glyphs);
                (start, runFont) = (Rune.IsControl(rune) ? i + length : i, wanted);
            }
            i += length;
        }
        if (text.Length > start) runFont.Shape(text, start, text.Length, Glyphs);

        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            Glyphs[i] = glyph with { Offset = glyph.Offset + new Vector2(Advances[glyph.Index], 0) };
            Advances[glyph.Index] += glyph.Advance;
            _startsCluster[glyph.Index] = true;
        }
    }

    /// <summary>Each one's offset counts from the left edge of its character.</summary>
    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>One per UTF-16 unit; the first of a cluster carries the width of it all.</summary>
    public float[] Advances { get; }

    public List<TextLine> BreakLines(float width)
    {
        var lines = new List<TextLine>();
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < _text.Length; i++)
        {
            if (_text[i] == '\n')
            {
                lines.Add(LastLine(i));
                (start, used) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBefore(i)) lastBreak = i;
            while (used + Advances[i] > width && i > start && _startsCluster[i] && _text[i] != ' ')
            {
                var end = lastBreak > start ? lastBreak : i;
                lines.Add(Trimmed(start, end));
                (start, used) = (end, Line(end, i).Width);
            }
            used += Advances[i];
        }
        lines.Add(LastLine(_text.Length));
        return lines;

        // Blanks at a paragraph's end count while they fit, so that a caret can stand behind them.
        TextLine LastLine(int end) => used > width ? Trimmed(start, end) : Line(start, end);
    }

    /// <summary>As much of the paragraph from <paramref name="start"/> on as fits, without blanks at its end.</summary>
    public TextLine Truncate(int start, float width)
    {
        var (end, used) = (start, 0f);
        while (end < _text.Length && _text[end] != '\n' && (used += Advances[end]) <= width) end++;
        return Trimmed(start, end);
    }

    static bool JoinsPrevious(Rune rune) => rune.Value == ' '
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    bool MayBreakBefore(int i) => _startsCluster[i] && _text[i] != ' ' && !NeverStartsALine.Contains(_text[i])
        && (_text[i - 1] is ' ' or '-' or '/' or '\u200B' || IsIdeographic(_text[i - 1]) || IsIdeographic(_text[i]));

    // What takes no room does not keep a blank before it on the line.
    TextLine Trimmed(int start, int end)
    {
        for (var i = end - 1; i >= start && (_text[i] == ' ' || Advances[i] == 0); i--)
        {
            if (_text[i] == ' ') end = i;
        }
        return Line(start, end);
    }

    TextLine Line(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Advances[i];
        return new(start, Math.Max(start, end), width);
    }
}
