using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orvantis.Engine;

/// <summary>
/// One glyph of a shaped run, measured in ems; <paramref name="Index"/> is that of the character it stands for.
/// </summary>
readonly record struct ShapedGlyph(Font Font, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>A typeface. Characters that it lacks come from the system's other fonts. For the main thread only.</summary>
public sealed class Font
{
    const int ShapingScale = 2048;

    static readonly Dictionary<(string Family, int Weight), Font> Installed = [];

    readonly Dictionary<int, Font> _fontByCharacter = [];
    readonly SKFont _metrics;
    readonly HarfBuzzSharp.Font _shaper;

    Font(SKTypeface typeface)
    {
        Typeface = typeface;
        _metrics = new SKFont(typeface);
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new Face(blob, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(ShapingScale, ShapingScale);
    }

    public static Font Regular => field ??= Named("Inter", 400);

    public static Font Bold => field ??= Named("Inter", 600);

    /// <summary>Its glyphs are ligatures of their names.</summary>
    public static Font Icons => field ??= Named("Material Icons", 400);

    /// <summary>The two-letter language whose forms of Han characters are wanted.</summary>
    public static string Language { get; set; } = "en";

    internal SKTypeface Typeface { get; }

    /// <summary>Gives null for bytes that are not a font file.</summary>
    public static Font? FromBytes(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface ? new(typeface) : null;
    }

    /// <summary>Whether this font or one of its fallbacks can draw the character.</summary>
    public bool CanDraw(int codePoint) => For(codePoint).Has(codePoint);

    /// <summary>Whether the icon font has a glyph of that name.</summary>
    public static bool HasIcon(string name) => IconGlyph(name) != 0;

    internal static ushort IconGlyph(string name)
    {
        var glyphs = new List<ShapedGlyph>();
        Icons.Shape(name, 0, name.Length, glyphs);
        return glyphs is [var only] ? only.Id : default;
    }

    internal bool Has(int codePoint) => _metrics.ContainsGlyph(codePoint);

    internal Font For(int codePoint)
    {
        if (!_fontByCharacter.TryGetValue(codePoint, out var font))
            _fontByCharacter[codePoint] = font = Has(codePoint) ? this : FindFallback(codePoint);
        return font;
    }

    internal void Shape(string text, int start, int end, List<ShapedGlyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Lines are laid out from left to right, so a right-to-left run is counted from its other end.
            var index = buffer.Direction == Direction.RightToLeft
                ? start + end - 1 - (int)infos[i].Cluster
                : (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / ShapingScale;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, index, (float)positions[i].XAdvance / ShapingScale, offset));
        }
    }

    static Font Named(string family, int weight)
    {
        if (Installed.TryGetValue((family, weight), out var font)) return font;
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return Installed[(family, weight)] = new(SKFontManager.Default.MatchFamily(family, style) ?? SKTypeface.Default);
    }

    Font FindFallback(int codePoint)
    {
        var han = Language switch { "ja" => "JP", "ko" => "KR", _ => "SC" };
        foreach (var family in (ReadOnlySpan<string>)["Noto Sans", "Noto Sans Thai", $"Noto Sans CJK {han}"])
        {
            if (Named(family, Typeface.FontWeight) is var font && font.Has(codePoint)) return font;
        }
        return SKFontManager.Default.MatchCharacter(codePoint) is { } match ? Named(match.FamilyName, Typeface.FontWeight) : this;
    }
}
