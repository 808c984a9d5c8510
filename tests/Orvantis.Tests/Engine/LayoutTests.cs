/*
 * Checks how rectangles are placed and sized, how a scroll view culls, and how text fits its
 * label. Layout groups settle when the engine steps, so those tests change something, run a frame
 * and then read positions or widths. Anchors and character cells are read directly, without a
 * frame between. Expected numbers are in the rectangles' own units, measured from the centre of
 * the parent.
 */
using CsCheck;
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly SceneKit _ui = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Anchored_children_follow_their_parents_size()
    {
        var (corner, sheet) =
            (SceneObject.Rect("corner", 10, 10).At(Anchor.TopRight, -5, -5), SceneObject.Rect("sheet").Stretched(new(10, 0)));
        var parent = SceneObject.Rect("parent", 100, 50).Holding(corner, sheet);

        // Half the new size is 100 by 50, which less 5 each way puts the corner at 95, 45. The
        // sheet loses 10 on both sides, 200 - 20 = 180, and keeps the full height.
        parent.RectTransform.Size = new(200, 100);

        Near.Equal(new(95, 45, 0), corner.Transform.Position);
        Assert.Equal(new(180, 100), sheet.RectTransform.Size);
    }

    [Fact]
    public void Nested_groups_settle_within_the_frame_of_a_change()
    {
        var (word, fixedBox, rest) =
            (_ui.FittedLabel(), SceneObject.Rect("fixed", 30, 10), SceneObject.Rect("rest", 0, 10).Flexible());
        var inner = _ui.Row(4, word, fixedBox);
        Stage.Add(_ui.Bar(300, 40, inner, rest));

        word.Text = "Hello";
        _engine.Step();
        // The fixed box's 30 and one gap of 4 make the 34.
        Assert.Equal(word.RectTransform.Width + 34, inner.RectTransform.Width);
        Assert.Equal(300 - Theme.Gap - inner.RectTransform.Width, rest.RectTransform.Width);

        word.SceneObject.SetActive(false);
        _engine.Step();
        // Without the word the box comes first: the bar's left edge at -150 plus half of 30 is
        // -135.
        Near.Equal(new(-135, 0, 0), fixedBox.Transform.Position);
    }

    [Fact]
    public void A_scroll_view_tells_graphics_when_they_leave_it()
    {
        var rows = Enumerable.Range(0, 4).Select(_ => _ui.Plate(Color.White, 0).Sized(10, 50)).ToArray();
        var colliders = rows
            .Select(row => row.Also(new BoxCollider()).Also(new DisableColliderOnCull()).SceneObject.Get<Collider>()!)
            .ToArray();
        var content = _ui.Column(0, rows).At(Anchor.Top);
        var view = Stage.Add(SceneObject.Rect("view", 10, 80).Holding(content)).Add(new ScrollView(content.RectTransform));

        // The four rows are 200 high in a view of 80. At the top it shows 0 to 80, which touches
        // rows 0 and 1; at the bottom 120 to 200, which touches rows 2 and 3.
        _engine.Step(2);
        Assert.Equal([true, true, false, false], colliders.Select(collider => collider.Enabled));
        view.VerticalNormalizedPosition = 0;
        _engine.Step();
        Assert.Equal([false, false, true, true], colliders.Select(collider => collider.Enabled));
    }

    [Theory]
    [InlineData("Latin Ärger")]
    [InlineData("Привет")]
    [InlineData("สวัสดี")]
    [InlineData("안녕하세요")]
    [InlineData("こんにちは 世界")]
    [InlineData("a😀b")]
    public void Character_cells_run_without_gaps_across_the_bounds(string text)
    {
        var label = _ui.Label(400, align: Anchor.Left).Showing(text);

        var x = -200f;
        for (var i = 0; i < text.Length; i++)
        {
            // The index counts UTF-16 units, so an emoji has two cells, and these must join up as
            // well.
            Assert.Equal(x, label.CharacterRect(i).Min.X, 1e-3f);
            x = label.CharacterRect(i).Max.X;
        }
        Assert.Equal(label.Bounds.Max.X, x, 1e-3f);
        Assert.True(label.Bounds.Width > 20);
    }

    [Fact]
    public void Text_wraps_at_words_then_shrinks_and_only_then_is_cut()
    {
        var label = _ui.Label(100, lines: 2, size: 20, align: Anchor.Left).Showing("several words");
        // Index 8 is the "w" of "words", here at the left edge of a lower line.
        Assert.Equal(-50, label.CharacterRect(8).Min.X);
        Assert.True(label.CharacterRect(8).Min.Y < label.CharacterRect(0).Min.Y);

        label.Text = "several long words here";
        Assert.False(label.IsTruncated);
        label.Text += " and far more than there is room for";
        Assert.True(label.IsTruncated);
    }

    [Fact]
    public void No_text_leaves_its_rectangle()
    {
        var label = _ui.Label(120, lines: 2);
        // Characters are drawn singly, so halves of a surrogate pair turn up alone. One thread is
        // needed because the samples share the label.
        Gen.Char["abW -\n\t。世สัאب\ud83d\ude00\u0301"].Array[0, 60].Sample(characters =>
        {
            label.Text = new(characters);
            Assert.True(label.Bounds.Width <= 121 && label.Bounds.Height <= label.RectTransform.Height + 1, $"{label.Bounds}");
        }, iter: 300, threads: 1);
    }
}
