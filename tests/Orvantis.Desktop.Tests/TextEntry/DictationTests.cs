/*
 * Runs speech recognition on sound that ffmpeg writes to a file, which SDL reads as if it were a
 * microphone. The constructor sets SDL's hints before a hub starts, and Dictate then replaces the
 * recording, taps the microphone and returns what was typed.
 */
using System.Diagnostics;
using SDL;

namespace Orvantis.Desktop.Tests;

/// <summary>The microphone is SDL's disk driver, which plays a file into the capture path and then silence.</summary>
public sealed class DictationTests : IDisposable
{
    const string Hint = "Click the microphone and speak";

    readonly UserHome _home = new();

    public DictationTests()
    {
        SetHint("SDL_LOGGING", "*=quiet");
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_INPUT_FILE", Recording);
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", "/dev/null");
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.2");
    }

    string Recording => _home["voice.raw"];

    public void Dispose()
    {
        // Hints belong to the process, so left in place they would reach the tests that follow.
        SDL3.SDL_ResetHints();
        _home.Dispose();
    }

    [Fact]
    public void Spoken_words_reach_the_field_and_silence_ends_without_any()
    {
        using var hub = WindowedHub.Start(_home);
        hub.AskForText();
        var loudness = new List<float>();
        SpeechRecognition.OnRmsChangedEvent += db =>
        {
            // Takes the picture only at the first level above 8, while the words are being spoken.
            if (db > 8 && loudness.TrueForAll(earlier => earlier <= 8)) hub.Screenshot("dictation");
            loudness.Add(db);
        };

        Assert.Equal("hello world", Dictate(hub, "flite=text='hello world':voice=slt"));
        Assert.True(loudness.Max() > 5 && loudness[^1] < 0);
        Assert.Equal("", Dictate(hub, "anullsrc=duration=1"));
        Assert.Equal("one two three", Dictate(hub, "flite=text='one two three':voice=slt"));
    }

    [Fact]
    public void A_failing_microphone_is_an_audio_error_and_a_second_click_does_not_end_the_listening()
    {
        using var hub = WindowedHub.Start(_home);
        hub.AskForText();
        var error = 0;
        // Nothing has been recorded yet, so the input file does not exist and the microphone
        // fails.
        SpeechRecognition.Listen(_ => { }, code => error = code);
        hub.Until(() => error == SpeechRecognition.ErrorAudio);

        // An empty file can be opened but holds no speech, so listening ends in the timeout. That
        // result must reach the callback of the second Listen.
        File.WriteAllBytes(Recording, []);
        hub.Tap("Microphone");
        SpeechRecognition.Listen(_ => { }, code => error = code);
        hub.Until(() => error == SpeechRecognition.ErrorSpeechTimeout);
    }

    static void SetHint(string name, string value) =>
        SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    string Dictate(WindowedHub hub, string source)
    {
        // Raw 16-bit mono samples after 400 ms of silence. ffmpeg must have finished before the
        // tap, as the driver reads this file.
        using (var ffmpeg = Process.Start("ffmpeg",
            [
                "-v", "error", "-y", "-f", "lavfi", "-i", source, "-af", "adelay=400", "-ar", "44100", "-ac", "1",
                "-f", "s16le", Recording,
            ]))
        {
            ffmpeg.WaitForExit();
        }
        hub.ClearText();
        hub.Tap("Microphone");
        hub.ShouldShow(Hint);
        return hub.TypedText;
    }
}
