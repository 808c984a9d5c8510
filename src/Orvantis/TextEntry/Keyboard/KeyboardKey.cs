namespace Orvantis.TextEntry;

public interface IKeyboardKeyView
{
    string Text { get; set; }

    KeyboardKey Model { set; }
}

/// <summary>One key. It does whatever its present label says.</summary>
public sealed class KeyboardKey(IKeyboardKeyView view, Keyboard keyboard)
{
    public void SetText(string label) => view.Text = label;

    public void Click() => keyboard.HandleClick(view.Text);
}
