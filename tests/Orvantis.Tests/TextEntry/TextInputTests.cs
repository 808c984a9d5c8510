/*
 * Checks the text panel as a whole: typing and submitting, cancelling, closing from outside, its
 * place in the room, and its languages and layouts. Tests open it with AskForText, which hides the
 * top window and returns a promise. Submit and CancelText settle that promise, while a
 * CloseTextInputEvent closes the panel and leaves it pending.
 */
namespace Orvantis.Tests;

public class TextInputTests
{
    [Fact]
    public void A_text_with_capitals_and_symbols_is_typed_corrected_and_submitted()
    {
        using var hub = Hub.Start();
        var wasWindowBack = false;
        var request = hub.AskForText("old");
        // Noted inside the callback, as it matters that the window is already active again when
        // the answer reaches it.
        request.Then(() => { wasWindowBack = hub.Service<Navigation>().TopWindow!.SceneObject.ActiveSelf; });
        hub.ShouldNotShow("My Videos");

        hub.Dwell("w");
        Assert.Equal("oldw", hub.TypedText);
        hub.ClearText();
        hub.Type("Go TO http://127.0.0.1:1234/ab");
        hub.Press("Back");
        hub.Submit();

        Assert.Equal(new("Go TO http://127.0.0.1:1234/a", Canceled: false), request.Value);
        Assert.True(wasWindowBack);
        hub.ShouldNotShow("space");
    }

    [Fact]
    public void Closing_from_outside_drops_the_request_and_one_answer_settles_all_later_ones()
    {
        using var hub = Hub.Start();
        var dropped = hub.AskForText("first");
        EventPipe.Post(new CloseTextInputEvent());
        // Closing from outside does not bring the window back either, so neither the keys nor the
        // window are on show.
        Assert.False(hub.Shows("space") || hub.Shows("My Videos"));

        // The third request comes while the second is still open, and the single cancel below has
        // to settle both.
        var (second, third) = (hub.AskForText(), hub.AskForText("third"));
        hub.CancelText();
        var empty = hub.AskForText();
        hub.Submit();

        Assert.Equal(PromiseState.Pending, dropped.State);
        Assert.Equal(
            [new(null, true), new(null, true), new TextInputResult("", false)], [second.Value, third.Value, empty.Value]);
    }

    [Theory]
    [InlineData("submit")]
    [InlineData("cancel")]
    [InlineData("outside")]
    public void Toasts_show_at_the_panel_and_afterwards_in_their_own_place(string ending)
    {
        using var hub = Hub.Start();
        var toast = hub.Find<Toast>().Transform;
        // The open panel takes the toast as its child. Whichever way it closes, it must give the
        // toast back to this parent at this position, or later messages would be lost with the
        // panel.
        var place = (toast.Parent, toast.LocalPosition);
        hub.AskForText();
        Assert.Same(hub.Find<TextInputComponent>().Transform, toast.Parent);

        if (ending == "submit") hub.Submit();
        else if (ending == "cancel") hub.CancelText();
        else EventPipe.Post(new CloseTextInputEvent());

        Toast.ShowText("Still here", 1.5f);
        hub.ShouldShow("Still here");
        Assert.Equal(place, (toast.Parent, toast.LocalPosition));
    }

    [Fact]
    public void The_panel_stands_still_for_its_outermost_keys_and_returns_from_a_borrowed_place()
    {
        using var hub = Hub.Start();
        // With this on, the view could turn towards the gaze, and a key at the edge would slip
        // away from the user looking at it.
        hub.Service<UserAppSettings>().RotateViewEnabled = true;
        hub.AskForText();
        var key = hub.LookAt("]").Transform;
        var rotator = hub.Find<WindowsViewRotator>();
        // The local place is kept as well, because the rotator may have turned by the time the
        // panel returns. The last distance is therefore measured from wherever the rotator then
        // stands.
        var (place, localPlace) = (key.Position, rotator.Transform.InverseTransformPoint(key.Position));
        hub.Wait(3);
        Assert.Equal(place, key.Position);
        hub.CancelText();

        // A quarter turn about the vertical axis sets the panel's width along Z. Even its
        // outermost key then has an X near 20, which is what the check below relies on.
        var stand = Stage.Add(new SceneObject("Stand")).Transform;
        (stand.Position, stand.EulerAngles) = (new(20, 0, 0), new(0, 90, 0));
        hub.Service<TextInput>().ShowTextInputPanel("", parent: stand);
        hub.Type("]");
        Assert.Equal(20, key.Position.X, 0.1f);
        hub.Submit();

        Assert.True(Vector3.Distance(rotator.Transform.TransformPoint(localPlace), key.Position) < 0.01f);
        Assert.True(rotator.Enabled);
    }

    [Theory]
    [InlineData("ko", "ㅂ", "ㅃ")]
    [InlineData("de", "ü", "Ü")]
    [InlineData("zh", "q", "Q")]
    public void The_language_button_switches_between_English_and_the_users_language(string language, string small, string capital)
    {
        using var hub = Hub.Start(device => device.Language = language);
        hub.AskForText();
        hub.Press("#123");
        // Switched among the symbols, where the change shows only once "#123" leads back to the
        // letters.
        hub.Tap("ChangeLanguage");
        hub.Press("1");
        hub.Press("#123");
        hub.Press(small);
        // Types nothing, but the capitals and the language outlast the closing: the next panel
        // offers the capital at once.
        hub.Press("UP");
        Assert.Equal($"1{small}", hub.TypedText);
        hub.CancelText();

        hub.AskForText();
        hub.Press(capital);
        hub.Tap("ChangeLanguage");
        // The language button goes back to English and leaves the capitals on, so the capital of
        // this key is there to press.
        hub.Press("Ç");
        Assert.Equal($"{capital}Ç", hub.TypedText);
    }

    [Fact]
    public void An_English_user_without_a_microphone_has_neither_switch()
    {
        using var hub = Hub.Start();
        hub.AskForText();

        hub.ShouldShow("space");
        // Looks through the whole panel: neither the language button nor the microphone may exist,
        // not even hidden.
        Assert.Empty(hub.Find<TextInputComponent>().SceneObject.GetAllInChildren<ConditionalButton>());
    }

    [Fact]
    public void Every_layout_has_its_control_keys_in_the_same_places_and_a_blank_key_types_nothing()
    {
        foreach (var language in Enum.GetValues<KeyboardLanguage>())
        {
            foreach (var mode in Enum.GetValues<KeyboardMode>())
            {
                var labels = Keyboard.MapLayout(language, mode).Letters;
                Assert.Equal(41, labels.Count);
                // A new layout must keep these positions. Index 23 is the one that depends on the
                // mode: the symbols have "*" where the letters have "UP".
                Assert.Equal([mode == KeyboardMode.Specials ? "*" : "UP", "Back", "#123", "space"],
                    [labels[23], labels[33], labels[34], labels[37]]);
            }
        }

        using var hub = Hub.Start(device => device.Language = "ja");
        hub.AskForText();
        hub.Tap("ChangeLanguage");
        hub.Type("ろ");
        hub.Press("");
        Assert.Equal("ろ", hub.TypedText);
    }
}
