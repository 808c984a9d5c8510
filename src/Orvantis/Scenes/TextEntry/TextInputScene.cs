namespace Orvantis.Scenes;

/// <summary>The text input panel: the field, under it the keyboard or the speech button, and a row of buttons.</summary>
public static class TextInputScene
{
    /// <summary>The room that the keyboard and the speech button take in turn.</summary>
    public static readonly Vector2 InputSize = new(896, 280);

    const float PanelDrop = -24, ToastDrop = -308;

    /// <param name="rotator">The windows' own, so that the panel opens exactly where the window that asks for it stood.</param>
    public static TextInputComponent Build(SceneKit ui, WindowsViewRotator rotator)
    {
        var floatingCopy = TextFieldScene.FloatingCopy(ui);
        var field = TextFieldScene.Build(ui, InputSize.X - Theme.ButtonHeight - 2 * Theme.Gap, floatingCopy);
        var clear = ui.IconButton("clear", name: "ClearText");
        var keyboard = KeyboardScene.Build(ui, field);
        var microphone = MicrophoneScene.Build(ui, field);
        var switchInput = ui.Toggle("SwitchInput", ui.Face("mic"), ui.Face("keyboard"));
        var language = ui.Toggle("ChangeLanguage", ui.Face("language"), ui.AccentFace("language"));
        var cancel = ui.TextButton("text_input_cancel");
        var submit = ui.TextButton("text_input_submit", "check", isPrimary: true);

        var column = ui.Column(2 * Theme.Gap,
            ui.Row(2 * Theme.Gap, field, clear),
            SceneObject.Rect("Input", InputSize.X, InputSize.Y).Holding(keyboard, microphone),
            ui.Bar(InputSize.X, Theme.ButtonHeight, switchInput, language, ui.Spacer(), cancel, submit));
        var panel = ui.Panel(Theme.WindowSize.X, 476).At(0, PanelDrop).Holding(column);
        if (LocalisationProvider.MainLocaleTag.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            PinyinManager.Instance?.Init();
            panel.Holding(CandidateStrip.Build(ui, field, panel.RectTransform));
        }

        var block = ui.Backdrop().Sized(1280, 720).Raised(-4).Get<Collider>()!;
        block.Enabled = false;

        // The toast comes to the root's origin, so the root stands under the panel and the canvas is lifted back.
        var toastPlace = Vector3.UnitY * ToastDrop * Theme.UnitAt(Theme.WindowDistance);
        var canvas = ui.Canvas("Canvas", Layer.Keyboard).Posed(-toastPlace).Holding(block, panel);
        var root = new SceneObject("TextInput").Posed(toastPlace).Holding(canvas, floatingCopy).Hidden();
        return root.With(new TextInputToastHandlerComponent()).Add(new TextInputComponent
        {
            MicrophoneComponent = microphone,
            KeyboardComponent = keyboard,
            TextFieldComponent = field,
            SwitchButton = switchInput,
            ChangeLanguageButton = language,
            SubmitButton = submit,
            ClearButton = clear,
            CancelButton = cancel,
            Layout = column.Get<LayoutGroup>()!,
            Canvas = canvas.RectTransform,
            Background = panel.Get<Image>()!,
            BlockCollider = block,
            WindowsViewRotator = rotator,
        });
    }
}
