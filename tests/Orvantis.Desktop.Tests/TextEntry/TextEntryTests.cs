/*
 * Opens the text panel over the top window and types into it, keeping pictures of the keyboard on
 * the way. Ask opens the panel and hands back the promise of its result, while Candidates reads
 * the words on offer from the stage's text buttons. A home with another language must exist before
 * the hub starts, because the hub is given it at the start.
 */
namespace Orvantis.Desktop.Tests;

public class TextEntryTests
{
    const string LongText = "http://127.0.0.1:1234/a/very/long/address/that/does/not/fit/into/the/field/by/a/wide/margin/end";

    [Theory]
    [InlineData("ru", "йЖ")]
    [InlineData("th", "ภ๑")]
    [InlineData("ko", "ㅂㅃ")]
    [InlineData("ja", "たろ")]
    public void Every_key_of_a_language_is_drawn_in_view(string language, string text)
    {
        using var home = new UserHome { Language = language };
        using var hub = WindowedHub.Start(home);
        Ask(hub);
        hub.Tap("ChangeLanguage");
        foreach (var (index, character) in text.Index())
        {
            hub.Type($"{character}");
            hub.ScreenshotAtRest($"keyboard-{language}-{index}");
        }
        // Both characters must have arrived in the order they were typed, the small one first.
        Assert.Equal(text, hub.TypedText);
    }

    [Fact]
    public void Long()
    {
        using var hub = WindowedHub.Start();
        Ask(hub, LongText);
        hub.Type("/A");
        Toast.ShowText("A toast", 5);
        hub.ScreenshotAtRest("keyboard-long");
        hub.Find<TextInputComponent>().UseMicrophone();
        // Longer than the 5 given to the toast, so that it is gone from the second picture.
        hub.Wait(6);
        hub.ScreenshotAtRest("microphone");
    }

    [Fact]
    public void Pinyin_is_converted_and_predictions_follow()
    {
        using var home = new UserHome { Language = "zh_CN.UTF-8" };
        using var hub = WindowedHub.Start(home);
        var request = Ask(hub);

        hub.Type("nihao");
        hub.Until(() => Candidates() is ["nihao", "你好", ..]);
        hub.ScreenshotAtRest("pinyin");
        hub.Tap("你好");
        hub.Type("beijing");
        hub.Until(() => Candidates() is ["beijing", "北京", ..]);
        hub.Tap("北京");
        // After a word has been chosen, the next one is offered with nothing typed, so the wait is
        // for a prediction.
        hub.Until(() => Candidates().Contains("大学"));
        hub.ScreenshotAtRest("pinyin-predictions");
    }

    static string[] Candidates() => [.. Stage.FindAll<TextButton>().Select(button => button.Text)];

    /// <summary>
    /// Passes the top window's object as the one to deactivate, so a window must be open.
    /// </summary>
    static IPromise<TextInputResult> Ask(WindowedHub hub, string text = "") =>
        hub.Service<TextInput>().ShowTextInputPanel(text, deactivateObject: hub.Service<Navigation>().TopWindow!.SceneObject);
}
