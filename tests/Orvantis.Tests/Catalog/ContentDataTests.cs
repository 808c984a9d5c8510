/*
 * Pins down how catalog data is read from JSON, tags and addresses and written back, without a
 * server or a window. Each test feeds a small literal to one reader or writer and compares the
 * result, mostly to show what happens to missing, mistyped or oversized values. Some readers fail
 * on bad input, others keep a default or drop the one bad value, and callers depend on which it
 * is. Parse turns the literals into objects for the tests that need one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Tests;

public class ContentDataTests
{
    /// <summary>
    /// Reading stops at the first stereo tag: in "vertical3d 360" the 360 is never reached, so the
    /// video is not panoramic and the coverage keeps its default, ST360. A single tag may hold both
    /// parts, as in "270vertical3d".
    /// </summary>
    [Theory]
    [InlineData("180 horizontal3d", StereoVideoType.HorizontalStereo, true, SphericalType.ST180)]
    [InlineData("vertical3d 360", StereoVideoType.VerticalStereo, false, SphericalType.ST360)]
    [InlineData("270vertical3d", StereoVideoType.VerticalStereo, true, SphericalType.ST270)]
    [InlineData("180 2d", StereoVideoType.Mono, true, SphericalType.ST180)]
    public void Tags_are_read_up_to_the_first_stereo_tag(
        string tags, StereoVideoType stereo, bool panoramic, SphericalType coverage) =>
        Assert.Equal(
            (stereo, panoramic, coverage),
            (Tools.GetVideoType(tags.Split(' '), out var isPanoramic, out var type), isPanoramic, type));

    [Fact]
    public void A_payload_table_keeps_what_it_has_a_type_for()
    {
        var table = Tools.FromJson(
            Parse("""{"a":[1,2],"b":["x"],"c":true,"d":{"e":5},"f":2.5,"g":[5000000000],"h":[],"skip":1}"""), ["skip"]);

        // 5000000000 does not fit an int, so the array becomes long[]. It is held in the table but
        // left out of the written text, as is the boolean c. Strings inside an array come out with
        // their own quotes escaped.
        Assert.Equal([5000000000], Assert.IsType<long[]>(table["g"]));
        Assert.Equal("""{"a":[1,2],"b":["\"x\""],"d":{"e":5.0},"f":2.5,"h":[]}""", Tools.SerializeToJson(table));
    }

    [Fact]
    public void Long_integers_are_written_exactly_and_a_bad_value_costs_only_itself()
    {
        var errors = new List<string>();
        var table = new Dictionary<string, object?>
        {
            ["id"] = long.MaxValue,
            ["bad"] = new JsonProxyObject("{"),
            ["raw"] = new JsonProxyObject("""{"x":1}"""),
            ["list"] = new List<Dictionary<string, object?>> { new() { ["on"] = true } },
        };

        // long.MaxValue would lose digits if it passed through a double. Only the malformed raw
        // value is missing from the text, although the callback receives two reports.
        Assert.Equal(
            """{"id":9223372036854775807,"raw":{"x":1},"list":[{"on":true}]}""", Tools.SerializeToJson(table, errors.Add));
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void Article_ids_stay_what_stored_files_hold()
    {
        // The id is a literal on purpose: stored files refer to articles by it, so a change in how
        // it is computed would cut them off from their articles.
        Assert.Equal("article:0e100a8eci2ife0g6i6efidc8c1efc2c", Tools.GenerateArticleIdByUrl("abc"));
        Assert.Equal(Tools.GenerateArticleIdByUrl("abc#"), Tools.GenerateArticleIdByUrl("www.abc#x"));
        Assert.NotEqual(Tools.GenerateArticleIdByUrl("abc"), Tools.GenerateArticleIdByUrl("abc#x"));
    }

    /// <summary>
    /// Property names match in any case but the stereo value does not, so "StereoVertical" falls
    /// back to Mono. The mode may be a number, an empty one means Flat and a missing one ST360.
    /// </summary>
    [Theory]
    [InlineData("""{"panoramicMode":"180-360","stereoMode":"StereoVertical"}""", SphericalType.ST360, StereoVideoType.Mono)]
    [InlineData(
        """{"PANORAMICMODE":180,"stereoMode":"stereoHorizontal"}""", SphericalType.ST180, StereoVideoType.HorizontalStereo)]
    [InlineData("""{"panoramicMode":"","stereoMode":"stereoVertical"}""", SphericalType.Flat, StereoVideoType.VerticalStereo)]
    [InlineData("{}", SphericalType.ST360, StereoVideoType.Mono)]
    public void A_video_block_is_read_and_written(string json, SphericalType coverage, StereoVideoType stereo)
    {
        var read = ResourceItemContentMeta.Parse($$"""{"video":{{json}}}""").Video!;

        // Checks the block as read and again after writing and rereading it, so the writer must
        // produce what the reader understands.
        foreach (var video in new[] { read, ResourceItemContentVideo.Parse(Json.Write(read)) })
            Assert.Equal((coverage, stereo), (video.PanoramicMode, video.StereoMode));
    }

    /// <summary>
    /// A missing stereoMode is allowed, but an explicit null is an error. ThrowsAny also accepts
    /// the exception types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"stereoMode":null}""")]
    [InlineData("""{"durationMs":"long"}""")]
    public void A_damaged_block_fails(string json) => Assert.ThrowsAny<JsonException>(() => ResourceItemContentVideo.Parse(json));

    [Fact]
    public void Get_readers_convert_and_opt_readers_do_not()
    {
        var json = Parse("""{"text":"5","number":7.9,"empty":"","nothing":null,"tags":["a","",1,"b"]}""");

        // Get readers convert between text and numbers, cut 7.9 down to 7 and turn null into an
        // empty string. Opt readers return the fallback for a value of another type, yet keep an
        // empty string because it is already text.
        Assert.Equal(
            (5, 7L, "7.9", ""),
            (json.GetInt("text"), json.GetLong("number"), json.GetString("number"), json.GetString("nothing")));
        Assert.Equal((-1, "-", ""), (json.OptInt("text", -1), json.OptString("number", "-"), json.OptString("empty", "-")));
        Assert.Equal(["a", "b"], json.OptArray("tags").ToStringArray()!);
        Assert.Throws<JsonException>(() => json["text"].GetString("inner"));
    }

    [Fact]
    public void A_Youku_video_keeps_what_was_read_before_a_failure()
    {
        var whole = Parse("""{"id":"X","duration":"120.9","view_count":"3000000000","is_panorama":1}""").ToVideoItemDescription();
        var partial = Parse("""{"id":"X","title":"T","view_count":5,"is_panorama":1}""").ToVideoItemDescription();

        // The duration loses its fraction before becoming milliseconds, so "120.9" gives 120000.
        // The second record has no duration: its title was read before the failure, and the view
        // count and panorama flag stay at their defaults.
        Assert.True(whole is { SchemeId: "youku:X", Duration: 120000, ViewCount: 3000000000, IsPanoramic: true });
        Assert.True(partial is { Title: "T", Duration: 0, ViewCount: 0, IsPanoramic: false });
    }

    [Fact]
    public void YouTube_items_take_the_best_thumbnail_they_may()
    {
        const string Snippet =
            """{"resourceId":{"videoId":"E"},"thumbnails":{"high":null,"medium":{"url":"m"},"default":{"url":"d"}}}""";
        var (found, listed) =
            (Parse($$"""{"id":{"videoId":"V"},"snippet":{{Snippet}}}"""), Parse($$"""{"id":"P","snippet":{{Snippet}}}"""));

        // With "high" null, a search result falls back to the medium picture, while a playlist
        // goes to the default one even though a medium one is there.
        Assert.True(found.ToYoutubeRemoteVideoItemDescription() is { SchemeId: "youtube:V", Icon: "m" });
        Assert.True(listed.ToYoutubePlaylistItemDescription() is { SchemeId: "youtube:P", Icon: "d" });
        // For an entry of a playlist the video's id is in resourceId, since its own id is plain
        // text. The search reader expects an object there and returns null.
        Assert.Equal("E", listed.ToYoutubeRemoteVideoItemDescriptionFromPlaylist().Id);
        Assert.Null(listed.ToYoutubeRemoteVideoItemDescription());
    }

    [Fact]
    public void Only_a_video_bookmark_with_a_usable_id_can_be_played()
    {
        var bookmarks = BookmarkItem.ParseItems(JArray.Parse("""
            [{"type":"Video","_id":"youtube:a","metaTags":["180"],"count":{"lol":3,"trending":7}},
             {"type":"article","_id":"article:b"}, {"type":"video","_id":"c"}]
            """));

        // Amounts sit in eight fixed places, with lol first and trending last, and reactions that
        // are not given stay 0.
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 7], bookmarks[0].ReactionAmounts);
        Assert.True(bookmarks[0].VideoItemDescription is { Id: "a", IsPanoramic: true, SphericalType: SphericalType.ST180 });
        // The article is no video, and "c" has no source before a colon, so neither gives anything
        // to play.
        Assert.All(bookmarks.Skip(1), bookmark => Assert.Null(bookmark.VideoItemDescription));
    }

    static JObject Parse(string json) => Json.Parse<JObject>(json)!;
}
