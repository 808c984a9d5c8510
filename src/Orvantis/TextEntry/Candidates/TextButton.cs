/*
 * Passes a click, with the text shown at that moment, to the listener set last.
 */
namespace Orvantis.TextEntry;

public interface ITextButtonListener
{
    void OnTextButtonClicked(string textContent);
}

/// <summary>A button that reports its own text.</summary>
public sealed class TextButton(Label label) : VRButton
{
    ITextButtonListener? _listener;

    public string Text => label.Text;

    public void SetListenerAndText(ITextButtonListener listener, string textContent) =>
        (_listener, label.Text) = (listener, textContent);

    /// <summary>
    /// Reads the listener at click time, so a reused button needs no new binding.
    /// </summary>
    protected override void Init() => OnButtonClick.Bind(() => _listener?.OnTextButtonClicked(Text));
}
