/*
 * Builds the on-screen keys from the English lower-case labels, cut into four rows. The order of
 * labels becomes the order of key components below the keyboard, which is how KeyboardComponent
 * gathers them for its Keyboard.
 */
namespace Orvantis.Scenes;

/// <summary>The 41 keys in four rows.</summary>
public static class KeyboardScene
{
    const int Columns = 12;

    static readonly Range[] Rows = [0..12, 12..23, 23..34, 34..];

    public static KeyboardComponent Build(SceneKit ui, TextFieldComponent field)
    {
        var keyboard = ui.Column(Theme.Gap)
            .Add(new KeyboardComponent(field) { ActiveKeysColor = Theme.Track, InactiveKeysColor = Theme.Tile });
        string[] labels = [.. Keyboard.MapLayout(KeyboardLanguage.En, KeyboardMode.LowerCase).Letters];
        foreach (var row in Rows)
            keyboard.SceneObject.Holding(ui.Row(Theme.Gap, [.. labels[row].Select(label => Key(ui, keyboard, label))]));
        return keyboard;
    }

    static KeyboardKeyComponent Key(SceneKit ui, KeyboardComponent keyboard, string label)
    {
        // Width, font and colour are settled here from the first label; a later layout only
        // changes the text.
        var isControl = label.Length > 1;
        var columns = label == Layout.Letter.Space ? 5.5f : isControl ? 1.5f : 1;
        // One gap is added before dividing because n columns span n pitches less a gap: 12 single
        // keys and 11 gaps make exactly 896.
        var pitch = (TextInputScene.InputSize + new Vector2(Theme.Gap)) / new Vector2(Columns, Rows.Length);
        var size = pitch * new Vector2(columns, 1) - new Vector2(Theme.Gap);

        var (fontSize, color) = isControl ? (Theme.LargeText, Theme.MutedText) : (Theme.HeadingText, Theme.Text);
        var letter = ui.Label(size.X, size: fontSize, color: color);
        var key = ui.Tile("Key", size, letter.Showing(label));
        return key.Add(new KeyboardKeyComponent(key.Get<Image>()!, letter, keyboard));
    }
}
