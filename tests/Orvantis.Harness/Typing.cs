using Orvantis.TextEntry;

namespace Orvantis.Harness;

/// <summary>Uses the text input panel by gaze. Every tap waits for the panel to open.</summary>
public static class Typing
{
    extension(HubDriver hub)
    {
        /// <summary>What stands in the panel's field.</summary>
        public string TypedText => hub.Find<TextFieldComponent>().Text;

        /// <summary>Opens the panel as a window does, in place of the window on top.</summary>
        public Promise<TextInputResult> AskForText(string initialText = "") => (Promise<TextInputResult>)hub.Service<TextInput>()
            .ShowTextInputPanel(initialText, deactivateObject: hub.Service<Navigation>().TopWindow!.SceneObject);

        /// <summary>Rests the gaze on one character of the field.</summary>
        public void PointAt(int index)
        {
            hub.Step(2);
            var label = hub.Find<TextFieldComponent>().TextTarget;
            hub.LookAt(label.Transform.TransformPoint(new(label.CharacterRect(index).Center, 0)));
            hub.Step();
        }

        /// <summary>Taps the keys of a text, and the mode keys where a character needs them.</summary>
        public void Type(string text)
        {
            foreach (var label in text.Select(character => character == ' ' ? Layout.Letter.Space : $"{character}"))
            {
                var keyboard = hub.ShowKeyboard();
                var language = keyboard.KeyboardState.Language;
                KeyboardMode?[] modes = [Mode(), KeyboardMode.LowerCase, KeyboardMode.Uppercase, KeyboardMode.Specials];
                var wanted = Array.Find(modes, mode => Keyboard.MapLayout(language, mode!.Value).Letters.Contains(label))
                    ?? throw new ArgumentException($"No key types \"{label}\".");

                if (Mode() == KeyboardMode.Specials != (wanted == KeyboardMode.Specials)) hub.Press(Layout.Letter.Qeh);
                if (Mode() != wanted) hub.Press(Layout.Letter.Up);
                hub.Press(label);

                KeyboardMode Mode() => keyboard.KeyboardState.Mode;
            }
        }

        /// <summary>Taps the key that has a label now.</summary>
        public void Press(string label)
        {
            hub.ShowKeyboard();
            hub.Tap(Stage.FindAll<KeyboardKeyComponent>().First(key => key.Text == label));
        }

        public void ClearText() => hub.Tap("ClearText");

        public void Submit() => hub.Tap("text_input_submit");

        public void CancelText() => hub.Tap("text_input_cancel");

        Keyboard ShowKeyboard()
        {
            hub.Find<TextInputComponent>();
            if (Stage.FindAll<KeyboardComponent>().Count == 0) hub.Tap("SwitchInput");
            return hub.Find<KeyboardComponent>().Presenter;
        }
    }
}
