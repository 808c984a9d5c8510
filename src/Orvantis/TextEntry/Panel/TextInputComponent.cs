/*
 * Shows the panel for one request at a time and reports its outcome through two events. Presenter
 * adds the caller's handlers and then calls Show; enabling the panel adds Hide behind them, so the
 * caller hears the outcome before the panel closes. Submit, Cancel and the navigation event all
 * end in SetDefault, which undoes what Show did for a borrowed parent. Disabling clears both
 * events, so no handler outlives its request.
 */
namespace Orvantis.TextEntry;

/// <summary>The text input panel. Its object is active exactly while a request is open.</summary>
public sealed class TextInputComponent : InjectedBehaviour, ITextInputView, IEventHandler<CloseTextInputEvent>
{
    /// <summary>
    /// Keyed by locale tag in any letter case. The tag must match as a whole, and some differ from
    /// the enum name, as KO does from Kr.
    /// </summary>
    static readonly Dictionary<string, KeyboardLanguage> LangToKeyboard = new(StringComparer.OrdinalIgnoreCase)
    {
        ["RU"] = KeyboardLanguage.Ru,
        ["EN"] = KeyboardLanguage.En,
        ["ES"] = KeyboardLanguage.Es,
        ["DE"] = KeyboardLanguage.De,
        ["IT"] = KeyboardLanguage.It,
        ["PL"] = KeyboardLanguage.Pl,
        ["FI"] = KeyboardLanguage.Fi,
        ["DA"] = KeyboardLanguage.Da,
        ["FR"] = KeyboardLanguage.Fr,
        ["TH"] = KeyboardLanguage.Th,
        ["KO"] = KeyboardLanguage.Kr,
        ["JA"] = KeyboardLanguage.Ja,
    };

    [Inject] readonly IConfiguration _configuration = null!;

    /// <summary>
    /// Closing the panel does not reset this, so the next switch goes on from the language last
    /// chosen.
    /// </summary>
    KeyboardLanguage _currentLanguage = KeyboardLanguage.En;
    TextInputDefaultSettings _defaults;

    public event Action<string>? OnSubmit;

    public event Action? OnCancel;

    public required MicrophoneComponent MicrophoneComponent { private get; init; }

    public required KeyboardComponent KeyboardComponent { private get; init; }

    public required TextFieldComponent TextFieldComponent { private get; init; }

    /// <summary>Its condition is true while the speech button is shown.</summary>
    public required ConditionalButton SwitchButton { private get; init; }

    public required ConditionalButton ChangeLanguageButton { private get; init; }

    public required VRButton SubmitButton { private get; init; }

    public required VRButton ClearButton { private get; init; }

    public required VRButton CancelButton { private get; init; }

    public required LayoutGroup Layout { private get; init; }

    public required RectTransform Canvas { private get; init; }

    public required Image Background { private get; init; }

    /// <summary>Shields the object that lends the panel its place.</summary>
    public required Collider BlockCollider { private get; init; }

    public WindowsViewRotator? WindowsViewRotator { private get; init; }

    public TextInput Presenter => field ??= new(this);

    bool MicrophoneAvailable => _configuration.MicrophoneAvailable;

    /// <summary>
    /// Keeps exactly one of keyboard and speech button active. The switch button's condition
    /// follows, so that its click leads to the other one.
    /// </summary>
    bool KeyboardUsing
    {
        set
        {
            KeyboardComponent.SceneObject.SetActive(value);
            MicrophoneComponent.SceneObject.SetActive(!value);
            SwitchButton.Condition = !value;
        }
    }

    public void SetText(string? text) => TextFieldComponent.Text = text;

    public void Show(bool withReaction, Transform? parent)
    {
        SceneObject.SetActive(true);
        if (parent is not null)
        {
            WindowsViewRotator?.Enabled = false;
            Background.Color = Background.Color.WithAlpha(1);
            MoveCanvas(parent, Vector3.Zero);
            // Has to follow MoveCanvas, which writes the local position and would undo this.
            Canvas.AnchoredPosition = Vector2.Zero;
            BlockCollider.Enabled = true;
        }

        // Now, or this frame's ray could meet the field where it does not stand, and move the caret.
        Layout.Invalidate();
        LayoutGroup.ArrangeAll();
    }

    /// <summary>
    /// Hide clears OnSubmit in the midst of this call. The handlers still all run, since a
    /// delegate's invocation list does not change once it is being invoked.
    /// </summary>
    public void Submit()
    {
        OnSubmit?.Invoke(TextFieldComponent.Text);
        SetDefault();
    }

    public void Cancel()
    {
        OnCancel?.Invoke();
        SetDefault();
    }

    public void Clear() => TextFieldComponent.Clear();

    public void UseKeyboard() => KeyboardUsing = true;

    public void UseMicrophone() => KeyboardUsing = false;

    /// <summary>Switches between English and the user's own language.</summary>
    public void ChangeLanguage()
    {
        // With the tag DE this goes from En to De and back to En. A tag that the table lacks gives
        // English both ways.
        _currentLanguage = _currentLanguage == KeyboardLanguage.En
            ? LangToKeyboard.GetValueOrDefault(LocalisationProvider.MainLocaleTag, KeyboardLanguage.En)
            : KeyboardLanguage.En;
        // Flipped, not computed from the language, so the two stay in step only while nothing else
        // changes either.
        ChangeLanguageButton.Condition = !ChangeLanguageButton.Condition;
        KeyboardComponent.ChangeLanguageLayout(_currentLanguage);
    }

    // Not a cancellation: that would make the caller show its window again, which navigation is just closing.
    public void OnEvent(CloseTextInputEvent message)
    {
        // Called directly, as no event is raised here. Disabling then drops the caller's handlers,
        // so a later request cannot settle this one's promise.
        Hide();
        SetDefault();
    }

    protected override void OnCreate()
    {
        // Must be read before Show first moves the canvas, or SetDefault would restore the
        // borrowed place. The pattern is false for a missing rotator and for one that is off, so
        // closing does not turn on a rotator that began disabled.
        _defaults = new(Background.Color, Canvas.LocalPosition, Canvas.Parent, WindowsViewRotator is { Enabled: true });
        SwitchButton.SetTrueClick.Bind(UseKeyboard);
        SwitchButton.SetFalseClick.Bind(UseMicrophone);
        ChangeLanguageButton.SetTrueClick.Bind(ChangeLanguage);
        ChangeLanguageButton.SetFalseClick.Bind(ChangeLanguage);
        SubmitButton.OnButtonClick.Bind(Submit);
        ClearButton.OnButtonClick.Bind(Clear);
        CancelButton.OnButtonClick.Bind(Cancel);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventPipe.Register(this);
        var canDictate = MicrophoneAvailable;
        SwitchButton.SceneObject.SetActive(canDictate);
        // With a microphone each request opens on speech; without one it opens on the keyboard,
        // and the switch is hidden.
        KeyboardUsing = !canDictate;
        OnSubmit += _ => Hide();
        OnCancel += Hide;
        var isEnglish = LocalisationProvider.MainLocaleTag.Equals("EN", StringComparison.OrdinalIgnoreCase);
        // ChangeLanguage toggles between English and the user's language, so an English user has
        // nothing to switch to.
        ChangeLanguageButton.SceneObject.SetActive(!isEnglish);
    }

    /// <summary>
    /// Runs however the panel closes. If the handlers stayed, the next submission would also call
    /// the previous request's Finish.
    /// </summary>
    protected override void OnDisable()
    {
        EventPipe.Unregister(this);
        (OnSubmit, OnCancel) = (null, null);
    }

    void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Also runs after a request without a parent, where it writes back the values that are already
    /// there.
    /// </summary>
    void SetDefault()
    {
        Background.Color = _defaults.BackgroundColor;
        MoveCanvas(_defaults.Parent, _defaults.CanvasPosition);
        BlockCollider.Enabled = false;
        WindowsViewRotator?.Enabled = _defaults.IsRotatorComponentEnable;
    }

    void MoveCanvas(Transform? parent, Vector3 localPosition)
    {
        // The parent goes first, because the local position and rotation below are meant in the
        // new parent's space.
        if (Canvas.Parent != parent) Canvas.SetParent(parent);
        (Canvas.LocalPosition, Canvas.LocalRotation) = (localPosition, Quaternion.Identity);
    }

    /// <param name="CanvasPosition">In its parent's space, since the parent swings round with the windows.</param>
    readonly record struct TextInputDefaultSettings(
        Color BackgroundColor, Vector3 CanvasPosition, Transform? Parent, bool IsRotatorComponentEnable);
}
