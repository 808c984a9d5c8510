/*
 * Checks speech input in the text panel: where a phrase lands, how the pulse follows the voice,
 * and which events end the listening or are ignored. Each test runs on a hub whose device has a
 * microphone. It opens the panel, taps or dwells on the microphone and plays the recogniser
 * through Report.
 */
namespace Orvantis.Tests;

public sealed class SpeechTests : IDisposable
{
    const string Hint = "Click the microphone and speak", Listening = "Speak now";

    readonly Hub _hub = Hub.Start(device => device.HasMicrophone = true);

    public void Dispose() => _hub.Dispose();

    [Fact]
    public void A_phrase_lands_at_the_caret_and_every_opening_starts_on_the_microphone()
    {
        _hub.AskForText("to rome");
        // Puts the caret before the "r". The phrase goes in there and the caret moves behind it,
        // so the "x" typed next stands between "old " and "rome".
        _hub.PointAt(3);
        _hub.Dwell("Microphone");
        _hub.ShouldShow(Listening);
        Report(listener => listener.OnResultReceived("old "));
        _hub.ShouldShow(Hint);
        _hub.Type("x");
        Assert.Equal("to old xrome", _hub.TypedText);
        _hub.Submit();

        _hub.AskForText();
        Assert.Equal((true, false), (_hub.Shows(Hint), _hub.Shows("space")));
    }

    [Fact]
    public void The_pulse_follows_the_voice_until_an_error_other_than_busy_ends_the_listening()
    {
        _hub.AskForText();
        _hub.Tap("Microphone");
        // Null means that no pulse is shown. The scales fit a tenth of the level, kept between 0.3
        // and 1: a level of 2 gives 0.3 and 15 gives 1. The pulse has to come back after the quiet
        // moment.
        foreach (var (db, scale) in new (float, float?)[] { (2, 0.3f), (-2, null), (7, 0.7f), (15, 1) })
        {
            Report(listener => listener.OnRmsChanged(db));
            Assert.Equal(scale, Pulse());
        }

        Report(listener => listener.OnError(SpeechRecognition.ErrorRecognizerBusy));
        Assert.True(_hub.Shows(Listening));
        Report(listener => listener.OnError(SpeechRecognition.ErrorNoMatch));
        // The error has ended the listening, so this result must leave the text empty.
        Report(listener => listener.OnResultReceived("stray"));
        Assert.Equal((true, "", null), (_hub.Shows(Hint), _hub.TypedText, Pulse()));

        static float? Pulse() => Stage.FindAll<Image>().Find(image => image.SceneObject.Name == "Pulse")?.Transform.LocalScale.X;
    }

    [Fact]
    public void A_result_after_the_panel_has_closed_is_dropped()
    {
        _hub.AskForText("kept");
        // Fetched while the panel is open, because the text is checked after it has closed.
        var field = _hub.Find<TextFieldComponent>();
        _hub.Tap("Microphone");
        _hub.CancelText();
        Report(listener => listener.OnResultReceived("late"));

        Assert.Equal("kept", field.Text);
        _hub.AskForText();
        Assert.True(_hub.Shows(Hint));
    }

    [Fact]
    public void Without_the_permission_nothing_starts()
    {
        _hub.Device.DeniedPermissions.Add(Permissions.Speech);
        _hub.AskForText();
        _hub.Tap("Microphone");

        _hub.ShouldShow("needs access to a microphone");
        Assert.Equal(0, _hub.Device.Speech.Starts);
    }

    void Report(Action<IOnResultListener> report)
    {
        _hub.Device.Speech.Report(report);
        // The event arrives from the device's thread, and the hub takes it up in its next frame.
        _hub.Step();
    }
}
