/*
 * Types a small and a capital character in each language, then checks that the font has a glyph
 * for each labelled key's first character and that bright pixels appear where the key is drawn.
 */
namespace Orvantis.Desktop.Tests;

public class KeyboardTests
{
    [Theory]
    [InlineData("ru", "йЖ")]
    [InlineData("th", "ภ๑")]
    [InlineData("ko", "ㅂㅃ")]
    [InlineData("ja", "たろ")]
    public void Every_label_of_a_language_is_drawn_in_view(string language, string smallAndCapital)
    {
        using var home = new UserHome { Language = language };
        using var hub = WindowedHub.Start(home);
        hub.AskForText();
        hub.Tap("ChangeLanguage");

        foreach (var (index, character) in smallAndCapital.Index())
        {
            hub.Type($"{character}");
            hub.Wait(6);
            var shot = hub.ScreenshotAtRest($"keyboard-{language}-{index}");
            Assert.All(Stage.FindAll<KeyboardKeyComponent>().Where(key => key.Text.Length > 0), key =>
            {
                Assert.True(Font.Regular.CanDraw(key.Text[0]));
                Assert.True(HasInk(shot, key.RectTransform), key.Text);
            });
        }
    }

    static bool HasInk(Screenshot shot, RectTransform key)
    {
        // Only the middle 70 percent of the key counts, so its border cannot pass for a label.
        // Fractions run upwards and pixels downwards, so the top left corner gives the smaller X
        // and Y.
        var (from, to) = (Pixel(new(0.15f, 0.85f)), Pixel(new(0.85f, 0.15f)));
        return Enumerable.Range(from.Y, to.Y - from.Y)
            .Any(y => Enumerable.Range(from.X, to.X - from.X).Any(x => shot[x, y].R > 0.5f));

        (int X, int Y) Pixel(Vector2 fraction)
        {
            var point = key.WorldPoint(fraction);
            // Dividing by the unit at the point's depth turns scene lengths into pixels, counted
            // from the window's middle at (640, 360).
            point /= Scenes.Theme.UnitAt(point.Z);
            return (640 + (int)point.X, 360 - (int)point.Y);
        }
    }
}
