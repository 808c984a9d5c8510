namespace Orvantis.Tests;

static class Asking
{
    /// <summary>Asks for a text as a window does, in place of the window on top.</summary>
    public static IPromise<TextInputResult> AskForText(this Hub hub, string initialText = "") =>
        hub.Service<TextInput>().ShowTextInputPanel(initialText, deactivateObject: hub.Service<Navigation>().TopWindow!.SceneObject);
}
