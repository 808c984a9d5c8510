/*
 * Types pinyin into a hub whose home is set to Chinese, and reads the offered words from the text
 * buttons on the stage. Further tests give the decoder a damaged dictionary and random input, and
 * start the hub as a process of its own with a broken library.
 */
using CsCheck;

namespace Orvantis.Desktop.Tests;

public sealed class PinyinTests : IDisposable
{
    readonly UserHome _home = new() { Language = "zh_CN.UTF-8" };

    static string[] Offered => [.. Stage.FindAll<TextButton>().Select(button => button.Text)];

    public void Dispose() => _home.Dispose();

    [Fact]
    public void Pinyin_is_converted_and_predictions_follow()
    {
        using var hub = WindowedHub.Start(_home);
        var request = hub.AskForText();

        hub.Type("nihao");
        // The typed letters themselves come first, then the conversion.
        hub.Until(() => Offered is ["nihao", "你好", ..]);
        hub.ScreenshotAtRest("pinyin");
        hub.Tap("你好");
        hub.Type("beijing");
        hub.Until(() => Offered is ["beijing", "北京", ..]);
        hub.Tap("北京");
        // Nothing was typed for this word: it is offered as what may follow the one before.
        hub.Tap("大学");
        hub.Submit();

        Assert.Equal("你好北京大学", request.Value.Text);
        Assert.True(File.Exists(Path.Combine(_home.DataFolder, "usr_dict.dat")));
    }

    [Fact]
    public void The_decoder_survives_a_damaged_user_dictionary_and_whatever_can_be_typed()
    {
        File.WriteAllText(Path.Combine(_home.DataFolder, "usr_dict.dat"), new string('?', 300));
        using var hub = WindowedHub.Start(_home);
        // The first set repeats vowels and common consonants to make likely syllables; the second
        // mixes in digits, signs, Chinese and half a surrogate pair.
        var texts = Gen.OneOf(
            Gen.String[Gen.Char["aaeeiioouunngghzcsxvZCSHA'"], 0, 15], Gen.String[Gen.Char["niaoZ1'/.ç©你好\ud83d"], 0, 15]);

        // On this thread, which is the hub's.
        foreach (var (history, input) in Gen.Select(texts, texts).Array[500].Single())
        {
            var isAnswered = false;
            PinyinManager.Instance!.GetCandidates(history[..Math.Min(5, history.Length)], input, _ => isAnswered = true);
            hub.Until(() => isAnswered);
        }
    }

    [Fact]
    public void Without_the_library_the_hub_starts_and_names_the_package()
    {
        // The loader searches LD_LIBRARY_PATH first, so it meets this text file and fails to load
        // it.
        File.WriteAllText(_home["lib/libgooglepinyin.so.0"], "not a library");
        using var app = new AppProcess(_home, [], new() { ["LD_LIBRARY_PATH"] = _home["lib"] });

        app.WaitForLine("libgooglepinyin0");
        app.Signal("TERM");

        Assert.Equal(0, app.WaitForExit());
    }
}
