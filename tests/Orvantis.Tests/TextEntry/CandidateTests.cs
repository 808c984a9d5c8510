/*
 * Checks the strip of Chinese candidates above the keyboard: what a spelling offers, what follows
 * a choice, late answers, paging and allocation. Most tests start a hub through StartInChinese
 * with their own word table, type, and step frames until the button labels read by Offered are as
 * expected. The tests of the decoder and of the flow layout use a bare Sandbox and watch the
 * result frame by frame.
 */
using Orvantis.Scenes;

namespace Orvantis.Tests;

public class CandidateTests
{
    /// <summary>
    /// One line for each level of characters. Words cuts its candidates from the first line, and
    /// the first test shows that no character occurs twice there, so each made-up word can be told
    /// from the others.
    /// </summary>
    static readonly string[] Levels =
        Assets.ReadText("text/standard-chinese.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static string[] Offered => [.. Stage.FindAll<TextButton>().Select(button => button.Text)];

    [Fact]
    public void The_standard_characters_are_complete() =>
        Assert.Equal([3500, 2997, 1412], Levels.Select(level => level.Distinct().Count()));

    [Fact]
    public void A_chosen_word_replaces_the_Pinyin_and_the_phrase_ends_at_a_blank()
    {
        // The second key is the history after the choice: the last five characters of the six just
        // entered. Both entries with 題 stay out of the strip, while the punctuation mark gets in.
        using var hub = StartInChinese(new()
        {
            ["ni"] = ["一二三四五你", "題", "你題", "……"],
            ["二三四五你"] = ["好"],
        });
        hub.AskForText("old");

        hub.Type("n");
        // A single letter offers only itself and is not looked up, as the last check on Queries
        // shows.
        hub.Until(() => Offered is ["n"]);
        hub.Type("i");
        hub.Until(() => Offered is ["ni", "一二三四五你", "……"]);
        hub.Tap("一二三四五你");
        hub.Tap("好");
        Assert.Equal("old一二三四五你好", hub.TypedText);

        hub.Type(" ");
        Assert.Empty(Offered);
        hub.Type("abcdefghijklmnopq");
        // Seventeen letters were typed, but the query stops at the fifteenth, "o".
        Assert.Equal("abcdefghijklmno", hub.Device.Pinyin.Queries[^1]);
        Assert.DoesNotContain("n", hub.Device.Pinyin.Queries);
        hub.ClearText();
        Assert.Empty(Offered);
    }

    [Fact]
    public void Without_the_decoder_the_keyboard_works_and_offers_punctuation()
    {
        // With IsInstalled off, creating the decoder throws DllNotFoundException, and the keyboard
        // has to live with that.
        using var hub = Hub.Start(device => (device.Language, device.Pinyin.IsInstalled) = ("zh", false));
        hub.AskForText();

        hub.Type("ni .");
        hub.Tap("。");
        hub.Type("...");
        hub.Until(() => Offered is ["...", "……", "…"]);

        Assert.Equal("ni 。...", hub.TypedText);
    }

    [Fact]
    public void The_strip_stands_just_above_the_panel_and_clear_of_its_edge()
    {
        using var hub = StartInChinese(new() { ["ni"] = ["你"] });
        hub.AskForText();

        hub.Type("ni");
        hub.Until(() => Offered is ["ni", "你"]);
        hub.Step();

        var holder = hub.Find<PinyinCandidateProvider>().SceneObject.RectTransform;
        var (strip, panel) = ((RectTransform)holder.Children[0], (RectTransform)holder.Parent!);
        // Measured in the panel's own coordinates, from its top edge to the bottom of the strip. A
        // negative gap would mean that they overlap.
        var gap = panel.InverseTransformPoint(strip.WorldPoint(Anchor.BottomLeft)).Y - panel.Rect.Max.Y;
        Assert.InRange(gap, Theme.Gap / 2, 2 * Theme.Gap);
    }

    [Fact]
    public void A_late_answer_does_not_replace_the_punctuation()
    {
        // At a hundred entries a frame, 900 words take nine frames to read, so the third dot can
        // overtake them. The 30 frames below leave time for a late answer to show up.
        using var hub = StartInChinese(new() { [".."] = Words(0, 900) });
        hub.AskForText();

        hub.Type("...");
        hub.Step(30);

        Assert.Equal(["...", "……", "…"], Offered);
    }

    [Fact]
    public void A_long_list_is_cut_at_a_hundred_and_only_the_rows_in_sight_can_be_chosen()
    {
        var words = Words(0, 300);
        using var hub = StartInChinese(new() { ["yi"] = words, ["yin"] = words[..20] });
        hub.AskForText();
        hub.Type("yi");
        hub.Step(20);
        // The spelling counts towards the hundred, which leaves room for 99 words.
        Assert.Equal(["yi", .. words[..99]], Offered);
        var firstPage = InSight();

        hub.Tap("NextCandidates");
        // The first page also holds the spelling. With ten buttons in sight it shows words 0 to 8,
        // so the next page begins with word 9.
        Assert.Equal(words[firstPage.Length - 1], InSight()[0]);

        hub.Type("n");
        hub.Until(() => InSight() is ["yin", _, ..]);

        static string[] InSight() =>
            [.. Stage.FindAll<TextButton>()
                .Where(button => button.SceneObject.Get<Collider>()!.Enabled)
                .Select(button => button.Text)];
    }

    [Fact]
    public void The_strip_never_mixes_two_lists_whenever_the_next_request_comes()
    {
        // The two lists share no word, so each label tells which list it came from.
        string[] first = ["aa", .. Words(0, 250)], second = ["aab", .. Words(1000, 450)];
        using var hub = StartInChinese(new() { ["aa"] = first[1..], ["aab"] = second[1..] });
        hub.AskForText();
        var field = hub.Find<TextFieldComponent>();

        // Reading 250 words takes three frames, so delays of 0 to 9 let the second request arrive
        // before, during and after the work on the first.
        for (var delay = 0; delay < 10; delay++)
        {
            field.Text = "aa";
            hub.Step(delay);
            field.Text = "aab";
            for (var frame = 0; frame < 15; frame++)
            {
                hub.Step();
                // A strip that is still filling may be short, but what it shows must be the
                // beginning of one list.
                Assert.Equal((Offered is ["aa", ..] ? first : second)[..Offered.Length], Offered);
            }
            Assert.Equal(second[..100], Offered);
        }
    }

    [Fact]
    public void A_steady_frame_with_a_full_strip_allocates_nothing()
    {
        using var hub = StartInChinese(new() { ["yi"] = Words(0, 300) });
        hub.AskForText();
        hub.Type("yi");
        hub.LookAt("TextField");
        // Lets the filling and any fading end first, so that the measured frames are idle ones.
        hub.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        hub.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_decoder_is_read_a_hundred_a_frame_for_the_latest_request_only_and_closed_at_the_end()
    {
        using var sandbox = new Sandbox();
        var (decoder, manager, answers) = (sandbox.Device.Pinyin, PinyinManager.Instance!, new List<int>());
        decoder.Words["yi"] = Words(0, 250);
        // Asked before Init, so it must not be answered. The negative numbers would give away an
        // answer to this or to the overtaken request for "y".
        manager.GetCandidates("", "yi", list => answers.Add(-1));
        manager.Init();
        manager.GetCandidates("", "y", list => answers.Add(-2));
        manager.GetCandidates("", "yi", list => answers.Add(list.Count));

        // The first hundred are read within the call itself, the rest in the next two frames. A
        // further frame ends the search, and one more delivers 251 entries: the words and the
        // spelling.
        foreach (var expected in new[] { (100, true), (200, true), (250, true), (250, false) })
        {
            Assert.Equal(expected, (decoder.EntriesRead, decoder.IsSearching));
            Assert.Empty(answers);
            sandbox.Step();
        }
        Assert.Equal([251], answers);

        sandbox.Dispose();
        Assert.False(decoder.IsOpen);
    }

    /// <summary>
    /// The strip is 200 wide and a child 80 by 40. Without spacing two fit in a row, so three
    /// children need 2 × 40 = 80. With a spacing of 30 each has its own row: 3 × 40 + 2 × 30 = 180.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 40)]
    [InlineData(3, 0, 80)]
    [InlineData(3, 30, 180)]
    public void The_flow_layout_is_as_high_as_its_rows(int children, float spacing, float height)
    {
        using var sandbox = new Sandbox();
        var strip = Stage.Add(SceneObject.Rect("Strip", 200).With(new FlowLayoutGroup { Spacing = new(spacing) }));
        for (var i = 0; i < children; i++) strip.Holding(SceneObject.Rect("Child", 80, 40));

        sandbox.Step();

        Assert.Equal(height, strip.RectTransform.Height);
    }

    static string[] Words(int start, int count) => [.. Levels[0].Substring(start, count).Select(character => $"{character}")];

    static Hub StartInChinese(Dictionary<string, string[]> words) =>
        Hub.Start(device => (device.Language, device.Pinyin.Words) = ("zh", words));
}
