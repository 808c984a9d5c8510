namespace Orvantis.TextEntry;

/// <summary>The labels of all keys in one language and mode. An empty label makes a key that types nothing.</summary>
public abstract class Layout(params string[] letters)
{
    public IReadOnlyList<string> Letters => letters;

    public void SetKeys(IReadOnlyList<KeyboardKey> keys)
    {
        for (var i = 0; i < letters.Length; i++) keys[i].SetText(letters[i]);
    }

    /// <summary>The labels of the keys that do something other than type themselves.</summary>
    public static class Letter
    {
        public const string Space = "space", Back = "Back", Abc = "ABC", Qeh = "#123", Up = "UP", Low = "low";
    }
}
