/*
 * Turns a click into one speech recognition and passes the text to the text field. Click checks
 * the permission, shows the listening state and hands two callbacks to SpeechRecognition, which
 * runs them on the main thread. Either outcome restores the idle state, and a success also raises
 * OnText. Meanwhile loudness reports drive the two pulses.
 */
namespace Orvantis.TextEntry;

/// <summary>The speech button: a click starts one recognition, whose text is inserted at the caret.</summary>
public sealed class MicrophoneComponent(TextFieldComponent textFieldComponent)
    : UIMultiInputHandleComponent, IFocusTarget, ISimpleClickTarget
{
    const float NoticeSeconds = 5, FullPulseDb = 10, SmallestPulse = 0.3f;

    public event Action<string>? OnText;

    /// <summary>Invite a click while nothing is being recognised.</summary>
    public required SceneObject Arrows { private get; init; }

    public required SceneObject InactiveMic { private get; init; }

    /// <summary>The icon under the gaze.</summary>
    public required SceneObject ActiveMic { private get; init; }

    /// <summary>Grows with the voice.</summary>
    public required SceneObject ActivePulse { private get; init; }

    /// <summary>Shows that the button listens and hears nothing.</summary>
    public required SceneObject InactivePulse { private get; init; }

    public required Label Prompt { private get; init; }

    public bool AutoClickable => true;

    public void FocusIn()
    {
        OnMultiFocusIn();
        ShowIcon(isFocused: true);
    }

    public void FocusOut()
    {
        OnMultiFocusOut();
        ShowIcon(isFocused: false);
    }

    public void Click()
    {
        OnMultiClick();
        if (!PermissionsHelper.EnsurePermission(Permissions.Speech))
        {
            Toast.ShowText(LocalisationProvider.GetResourceString("speech_need_access"), NoticeSeconds);
            return;
        }
        ShowIcon(isFocused: false);
        ShowState(isListening: true);
        SpeechRecognition.Listen(OnRecognised, _ => ShowState(isListening: false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so it would go on calling this component, and keep it alive, if
        // OnDisable did not unsubscribe.
        SpeechRecognition.OnRmsChangedEvent += OnRmsChanged;
        OnText += textFieldComponent.Presenter.AddString;
    }

    protected override void OnDisable()
    {
        SpeechRecognition.OnRmsChangedEvent -= OnRmsChanged;
        // Drops every subscriber, so enabling again does not insert each text twice. A text that
        // arrives while the component is disabled goes nowhere.
        OnText = null;
    }

    void OnRecognised(string text)
    {
        ShowState(isListening: false);
        OnText?.Invoke(text);
    }

    void OnRmsChanged(float db)
    {
        ActivePulse.SetActive(db >= 0);
        InactivePulse.SetActive(db < 0);
        // 5 dB gives a scale of 0.5, 2 dB is raised to 0.3 so that the pulse stays visible, and 10
        // dB or more gives 1.
        var scale = Math.Clamp(db / FullPulseDb, SmallestPulse, 1);
        ActivePulse.Transform.LocalScale = new(scale, scale, 1);
    }

    void ShowIcon(bool isFocused)
    {
        ActiveMic.SetActive(isFocused);
        InactiveMic.SetActive(!isFocused);
    }

    void ShowState(bool isListening)
    {
        Arrows.SetActive(!isListening);
        InactivePulse.SetActive(isListening);
        // Listening begins with the inactive pulse alone; the active one waits for the first
        // report of 0 dB or more.
        if (!isListening) ActivePulse.SetActive(false);
        Prompt.Text = LocalisationProvider.GetResourceString(isListening ? "microphone_speak" : "microphone_hint");
    }
}
