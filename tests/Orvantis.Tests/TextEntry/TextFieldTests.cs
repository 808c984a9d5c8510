/*
 * Checks editing on two levels. The first test runs TextField alone on a plain View that just
 * stores text and caret. The others open the panel in a hub and check how the gaze moves the
 * caret, how a long text scrolls and how long the floating copy stays.
 */
namespace Orvantis.Tests;

public class TextFieldTests
{
    /// <summary>
    /// A caret outside the text goes to the nearer end: 9 in "a" appends, -1 inserts in front. The
    /// emoji takes two UTF-16 units, so caret 2 in "a😀" is inside it and moves back to 1 before the
    /// edit. For the same reason the last case removes the "a", while caret 3 removes both halves
    /// of the emoji.
    /// </summary>
    [Theory]
    [InlineData("ac", 1, "b", "ab|c")]
    [InlineData("a", 9, "bc", "abc|")]
    [InlineData("a", -1, "b", "b|a")]
    [InlineData("a😀", 2, "b", "ab|😀")]
    [InlineData("abc", 2, null, "a|c")]
    [InlineData("abc", 0, null, "|abc")]
    [InlineData("", 3, null, "|")]
    [InlineData("a😀b", 3, null, "a|b")]
    [InlineData("a😀b", 2, null, "|😀b")]
    public void An_edit_happens_at_the_caret_and_keeps_surrogate_pairs_whole(
        string text, int caret, string? added, string expected)
    {
        var field = new TextField(new View { Text = text, CaretPosition = caret });

        if (added is null) field.RemoveCharacter();
        else field.AddString(added);

        Assert.Equal(expected, field.Text.Insert(field.CaretPosition, "|"));
    }

    [Fact]
    public void The_caret_goes_where_the_user_points()
    {
        using var hub = Hub.Start();
        hub.AskForText("hllo😀x");

        hub.PointAt(1);
        hub.Type("e");
        // A look at the very edge leaves the caret behind the "e"; at 0 the text would begin with
        // "l".
        hub.LookAt("TextField", at: new(0.005f, 0.5f));
        hub.Type("l");
        // Index 8 is just behind the emoji, which fills 6 and 7, so one Back removes both units.
        hub.PointAt(8);
        hub.Press("Back");
        hub.LookAt("TextField", at: new(0.9f, 0.5f));
        hub.Type("!");

        Assert.Equal("helllox!", hub.TypedText);
    }

    [Fact]
    public void A_long_text_keeps_its_caret_in_view_and_scrolls_back_under_the_gaze()
    {
        using var hub = Hub.Start();
        hub.AskForText(string.Concat(Enumerable.Repeat("a long text ", 20)));
        var (field, caret) = (hub.Find<TextFieldComponent>(), hub.Find<CaretComponent>().Transform);
        hub.Type("end");
        Assert.InRange(Place(), 0.9f, 1);

        hub.LookAt("TextField", at: new(0.03f, 0.5f));
        hub.Until(() => field.CaretPosition < 2);
        Assert.InRange(Place(), 0, 0.1f);

        // Gives the caret's place across the field, 0 at the left edge and 1 at the right. The
        // half is added because the local position counts from the middle.
        float Place() => field.Transform.InverseTransformPoint(caret.Position).X / field.RectTransform.Width + 0.5f;
    }

    [Fact]
    public void The_floating_copy_follows_the_gaze_for_a_while_after_each_key()
    {
        using var hub = Hub.Start();
        hub.AskForText();
        var copy = hub.Find<TextInputHelperComponent>().SceneObject;
        var group = copy.Get<CanvasGroup>()!;
        Assert.Equal(0, group.Alpha);

        hub.Type("p");
        hub.Wait(4);
        hub.Type("q");
        // This is 7.5 seconds after "p" but 3.5 after "q", so the copy is still there only because
        // the second key started its time anew. At 5 seconds after "q" it is gone.
        hub.Wait(3.5f);
        Assert.True(group.Alpha > 0.9f);
        Assert.True(Vector3.Distance(CameraUtils.InFrontOfCamera(12) - Vector3.UnitY, copy.Transform.Position) < 0.01f);

        hub.Wait(1.5f);
        Assert.Equal(0, group.Alpha);
    }

    sealed class View : ITextFieldView
    {
        [System.Diagnostics.CodeAnalysis.AllowNull]
        public string Text { get; set => field = value ?? ""; } = "";

        public int CaretPosition { get; set; }
    }
}
