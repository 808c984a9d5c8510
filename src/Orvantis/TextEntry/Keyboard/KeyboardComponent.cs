namespace Orvantis.TextEntry;

/// <summary>The on-screen keyboard. Its keys are the key components below it, in hierarchy order.</summary>
public sealed class KeyboardComponent(TextFieldComponent textFieldComponent) : Component
{
    public required Color ActiveKeysColor { get; init; }

    public required Color InactiveKeysColor { get; init; }

    public Keyboard Presenter { get; private set; } = null!;

    public void ChangeLanguageLayout(KeyboardLanguage language) => Presenter.ChangeLanguageLayout(language);

    protected override void OnCreate() =>
        Presenter = new(textFieldComponent.Presenter, SceneObject.GetAllInChildren<IKeyboardKeyView>());
}
