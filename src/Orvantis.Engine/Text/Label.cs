namespace Orvantis.Engine;

public enum TextOverflow
{
    /// <summary>One line per paragraph, which may run past the rectangle.</summary>
    Overflow,

    /// <summary>Wrapped into as many lines as the rectangle holds; what is left over becomes an ellipsis.</summary>
    Ellipsis,

    /// <summary>One line per paragraph; the rectangle takes the text's width.</summary>
    FitWidth,

    /// <summary>Wrapped; the rectangle takes the text's height.</summary>
    FitHeight,

    /// <summary>Wrapped at <see cref="Label.MaxWidth"/>; the rectangle takes the text's width and height.</summary>
    FitBox,
}

/// <summary>Plain text in a rectangle. It is shaped once per change of the text and laid out once per change of size.</summary>
public sealed class Label : Graphic
{
    const float LineHeight = 1.3f;

    // From the middle of a line down to its baseline, in ems: half the height of a capital.
    const float BaselineDrop = 0.364f;

    const float Slack = 0.01f;

    readonly List<(Font Font, ushort Id, Vector2 Origin)> _glyphs = [];
    GlyphImage[]? _images;
    ShapedText? _shaped;
    Rect[] _characters = [];
    Rect? _laidOutIn;
    Rect _bounds;
    float _size;
    bool _isTruncated;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value) return;
            field = value;
            Reshape();
        }
    } = "";

    public Font Font
    {
        get => field ?? Font.Regular;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The height of an em, in the rectangle's units.</summary>
    public float FontSize { get; init; } = 16;

    /// <summary>With <see cref="TextOverflow.Ellipsis"/>, the text shrinks as far as this before it is cut.</summary>
    public float MinFontSize { get; set; } = float.PositiveInfinity;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => (field, _laidOutIn) = (value, null);
    } = Anchor.Center;

    public TextOverflow Overflow { get; init; } = TextOverflow.Ellipsis;

    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The rectangle that the lines take up, in the object's own space.</summary>
    public Rect Bounds => LaidOut()._bounds;

    public bool IsTruncated => LaidOut()._isTruncated;

    /// <summary>
    /// The cell of the UTF-16 unit at <paramref name="index"/>, in the object's own space: its advance wide and a line
    /// high. The later units of a cluster have no width; a unit that is not shown has an empty rectangle.
    /// </summary>
    public Rect CharacterRect(int index) => LaidOut()._characters[index];

    protected override void OnEnable() => FitRect();

    protected internal override void OnResize() => FitRect();

    internal override void Draw(QuadList quads)
    {
        LaidOut();
        _images ??= FindImages();
        for (var i = 0; i < _images.Length; i++) quads.AddGlyph(_images[i], _glyphs[i].Origin, _size, Color);
    }

    GlyphImage[] FindImages() => [.. _glyphs.Select(glyph => GlyphAtlas.Get(glyph.Font, glyph.Id, _size))];

    void Reshape()
    {
        (_shaped, _laidOutIn) = (null, null);
        if (IsActiveAndEnabled) FitRect();
    }

    void FitRect()
    {
        if (Overflow is TextOverflow.FitWidth or TextOverflow.FitBox)
            RectTransform.Width = MathF.Ceiling(Bounds.Width - Slack);
        if (Overflow is TextOverflow.FitHeight or TextOverflow.FitBox)
            RectTransform.Height = MathF.Ceiling(Bounds.Height - Slack);
    }

    Label LaidOut()
    {
        var rect = RectTransform.Rect;
        if (_laidOutIn != rect) LayOut(rect, _shaped ??= new(Text, Font));
        _laidOutIn = rect;
        return this;
    }

    void LayOut(Rect rect, ShapedText shaped)
    {
        var lines = FitLines(rect, shaped);
        var ellipsis = _isTruncated ? new ShapedText("…", Font) : null;
        if (ellipsis is not null) lines[^1] = shaped.Truncate(lines[^1].Start, rect.Width / _size - ellipsis.Advances[0]);

        _characters = new Rect[Text.Length];
        _glyphs.Clear();
        _images = null;
        var lineHeight = LineHeight * _size;
        var bottom = rect.Min.Y + (rect.Height - lines.Count * lineHeight) * Alignment.Y;
        var (widest, x) = (0f, 0f);
        for (var row = 0; row < lines.Count; row++)
        {
            var width = (lines[row].Width + (row == lines.Count - 1 ? ellipsis?.Advances[0] ?? 0 : 0)) * _size;
            widest = MathF.Max(widest, width);
            x = rect.Min.X + (rect.Width - width) * Alignment.X;
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                _characters[i] = new(x, bottom + (lines.Count - 1 - row) * lineHeight, shaped.Advances[i] * _size, lineHeight);
                x = _characters[i].Max.X;
            }
        }
        _bounds = new(rect.Min.X + (rect.Width - widest) * Alignment.X, bottom, widest, lines.Count * lineHeight);

        foreach (var glyph in shaped.Glyphs)
        {
            if (_characters[glyph.Index] is { Height: > 0 } cell) AddGlyph(glyph, cell.Min);
        }
        if (ellipsis is not null) AddGlyph(ellipsis.Glyphs[0], new(x, bottom));
    }

    List<TextLine> FitLines(Rect rect, ShapedText shaped)
    {
        var width = Overflow is TextOverflow.Ellipsis or TextOverflow.FitHeight ? rect.Width : MaxWidth;
        for (_size = FontSize; ; _size--)
        {
            var lines = shaped.BreakLines(width / _size + Slack);
            var room = Math.Max(1, (int)(rect.Height / (LineHeight * _size) + Slack));
            _isTruncated = Overflow == TextOverflow.Ellipsis && lines.Count > room;
            if (!_isTruncated) return lines;
            if (_size - 1 < MinFontSize) return lines[..room];
        }
    }

    void AddGlyph(ShapedGlyph glyph, Vector2 cellCorner) =>
        _glyphs.Add((glyph.Font, glyph.Id, cellCorner + (glyph.Offset + new Vector2(0, LineHeight / 2 - BaselineDrop)) * _size));
}
