namespace Orvantis.TextEntry;

/// <param name="Text">Null when cancelled.</param>
public readonly record struct TextInputResult(string? Text, bool Canceled);

/// <summary>The panel's view. It drops all handlers of its events whenever it closes.</summary>
public interface ITextInputView
{
    event Action<string>? OnSubmit;

    event Action? OnCancel;

    void SetText(string? text);

    void Show(bool withReaction, Transform? parent);
}

/// <summary>The service through which every window asks the user for a line of text.</summary>
public sealed class TextInput(ITextInputView view)
{
    /// <summary>
    /// Opens the panel. The promise never rejects, and it stays pending for good when navigation closes the panel along
    /// with the window that asked.
    /// </summary>
    /// <param name="deactivateObject">Hidden meanwhile; it is active again before the promise resolves.</param>
    /// <param name="parent">Holds the panel meanwhile, instead of its usual place.</param>
    public IPromise<TextInputResult> ShowTextInputPanel(
        string? initialText, bool withReactions = false, SceneObject? deactivateObject = null, Transform? parent = null)
    {
        deactivateObject?.SetActive(false);
        var promise = new Promise<TextInputResult>();
        view.SetText(initialText);
        view.OnSubmit += text => Finish(new(text, Canceled: false));
        view.OnCancel += () => Finish(new(null, Canceled: true));
        view.Show(withReactions, parent);
        return promise;

        void Finish(TextInputResult result)
        {
            deactivateObject?.SetActive(true);
            promise.Resolve(result);
        }
    }
}
