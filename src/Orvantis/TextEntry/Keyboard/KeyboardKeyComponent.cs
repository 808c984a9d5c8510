/*
 * Shows one key's label and takes its input: focus recolours the tile, and a click goes through
 * Model to the Keyboard, which may relabel this key.
 */
namespace Orvantis.TextEntry;

public sealed class KeyboardKeyComponent(Image image, Label letter, KeyboardComponent keyboardComponent)
    : UIMultiInputHandleComponent, IFocusTarget, ISimpleClickTarget, IKeyboardKeyView
{
    public string Text { get => letter.Text; set => letter.Text = value; }

    /// <summary>
    /// Set by Keyboard's constructor, which has to run before the first click.
    /// </summary>
    public KeyboardKey Model { private get; set; } = null!;

    public bool AutoClickable => true;

    public void FocusIn()
    {
        OnMultiFocusIn();
        image.Color = keyboardComponent.ActiveKeysColor;
    }

    public void FocusOut()
    {
        OnMultiFocusOut();
        image.Color = keyboardComponent.InactiveKeysColor;
    }

    public void Click()
    {
        OnMultiClick();
        Model.Click();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        image.Color = keyboardComponent.InactiveKeysColor;
    }
}
