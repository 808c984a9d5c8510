/*
 * Holds the language and mode of the on-screen keyboard and the keys that show them. A key's click
 * comes back to HandleClick with its present label, which either edits the text field at its caret
 * or changes the mode. Changes of mode and language all go through KeyboardState, whose setter
 * relabels the keys from the matching layout.
 */
namespace Orvantis.TextEntry;

public enum KeyboardLanguage { Ru, En, Es, De, It, Pl, Fi, Da, Fr, Th, Kr, Ja }

public enum KeyboardMode { Uppercase, LowerCase, Specials }

/// <summary>Turns key presses into edits of a text field. The mode is sticky: only the control keys change it.</summary>
public sealed class Keyboard
{
    static readonly Layout SpecialLayout = new SpecialCaseLetterLayout();

    /// <summary>
    /// Needs an entry for every KeyboardLanguage, since MapLayout indexes it directly and a missing
    /// one throws.
    /// </summary>
    static readonly Dictionary<KeyboardLanguage, (Layout Lower, Layout Upper)> LangToLayout = new()
    {
        [KeyboardLanguage.Ru] = (new LowerLetterLayoutRus(), new UpperLetterLayoutRus()),
        [KeyboardLanguage.En] = (new LowerLetterLayoutEng(), new UpperLetterLayoutEng()),
        [KeyboardLanguage.Es] = (new LowerLetterLayoutEs(), new UpperLetterLayoutEs()),
        [KeyboardLanguage.De] = (new LowerLetterLayoutDe(), new UpperLetterLayoutDe()),
        [KeyboardLanguage.It] = (new LowerLetterLayoutIt(), new UpperLetterLayoutIt()),
        [KeyboardLanguage.Pl] = (new LowerLetterLayoutPl(), new UpperLetterLayoutPl()),
        [KeyboardLanguage.Fi] = (new LowerLetterLayoutFi(), new UpperLetterLayoutFi()),
        [KeyboardLanguage.Da] = (new LowerLetterLayoutDa(), new UpperLetterLayoutDa()),
        [KeyboardLanguage.Fr] = (new LowerLetterLayoutFr(), new UpperLetterLayoutFr()),
        [KeyboardLanguage.Th] = (new LowerLetterLayoutTh(), new UpperLetterLayoutTh()),
        [KeyboardLanguage.Kr] = (new LowerLetterLayoutKr(), new UpperLetterLayoutKr()),
        [KeyboardLanguage.Ja] = (new LowerLetterLayoutJa(), new UpperLetterLayoutJa()),
    };

    readonly TextField _textField;
    readonly KeyboardKey[] _keys;

    /// <param name="keyViews">Row by row, already showing the English small letters.</param>
    public Keyboard(TextField textField, IEnumerable<IKeyboardKeyView> keyViews)
    {
        _textField = textField;
        // The assignment yields the new key, so one pass gives each view its model and fills the
        // array in the views' order.
        _keys = [.. keyViews.Select(view => view.Model = new KeyboardKey(view, this))];
    }

    public (KeyboardLanguage Language, KeyboardMode Mode) KeyboardState
    {
        get;
        set
        {
            // The initial value does not pass through this setter, so setting English lower case
            // first relabels nothing; the views must show it already.
            if (field == value) return;
            field = value;
            MapLayout(value.Language, value.Mode).SetKeys(_keys);
        }
    } = (KeyboardLanguage.En, KeyboardMode.LowerCase);

    KeyboardMode Mode { get => KeyboardState.Mode; set => KeyboardState = (KeyboardState.Language, value); }

    public static Layout MapLayout(KeyboardLanguage language, KeyboardMode mode) => mode switch
    {
        KeyboardMode.Specials => SpecialLayout,
        KeyboardMode.Uppercase => LangToLayout[language].Upper,
        _ => LangToLayout[language].Lower,
    };

    /// <summary>
    /// Control labels are tested before the last branch, which would type just their first
    /// character. An empty label does nothing.
    /// </summary>
    public void HandleClick(string label)
    {
        if (label is Layout.Letter.Qeh or Layout.Letter.Abc) ChangeSpecialLetters();
        else if (label is Layout.Letter.Up or Layout.Letter.Low) LowerUpperKeys();
        else if (label is Layout.Letter.Space) TypeKey(' ');
        else if (label is Layout.Letter.Back) BackspaceKey();
        else if (label is [var first, ..]) TypeKey(first);
    }

    public void ChangeLanguageLayout(KeyboardLanguage language) => KeyboardState = (language, Mode);

    /// <summary>
    /// The earlier case is not remembered: Uppercase, Specials, then LowerCase.
    /// </summary>
    void ChangeSpecialLetters() => Mode = Mode == KeyboardMode.Specials ? KeyboardMode.LowerCase : KeyboardMode.Specials;

    void LowerUpperKeys() => Mode = Mode == KeyboardMode.LowerCase ? KeyboardMode.Uppercase : KeyboardMode.LowerCase;

    void TypeKey(char character) => _textField.AddCharacter(character);

    void BackspaceKey() => _textField.RemoveCharacter();
}
