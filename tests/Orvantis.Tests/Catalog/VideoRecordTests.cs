/*
 * Checks the small values behind catalog entries: a stream's duration, reading and sorting, the
 * identity of a remote item, and the page that a scheme id leads to. The tests call these types
 * directly and need neither a sandbox nor a server.
 */
using Newtonsoft.Json;
using Orvantis.Catalog;

namespace Orvantis.Tests;

public sealed class VideoRecordTests
{
    /// <summary>
    /// Seconds become milliseconds with the fraction cut towards zero: 12.9 gives 12000 and -1.5
    /// gives -1000. An unreadable dur gives way to duration, and the first of two dur values wins.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/v?dur=12.9", 12000)]
    [InlineData("https://example.com/v?dur=x&duration=30", 30000)]
    [InlineData("https://example.com/v?dur=-1.5", -1000)]
    [InlineData("https://example.com/v?dur=NaN", 0)]
    [InlineData("https://example.com/v?a=1&dur=5&a=2&dur=9", 5000)]
    [InlineData("https://example.com/v", 0)]
    [InlineData("/videos/100% #1 ?dur=4", 0)]
    public void A_stream_keeps_its_address_and_reads_its_duration_from_it(string url, long duration)
    {
        var stream = new VideoStream(url, 0, 0);

        Assert.Equal((url, duration), (stream.Url, stream.Duration));
    }

    [Fact]
    public void Streams_are_read_from_json_and_sort_largest_first()
    {
        var streams = JsonConvert.DeserializeObject<List<VideoStream>>("""
            [{"url": "http://a/1", "width": 1280, "height": 720, "duration": 9},
             {"URL": "http://a/2", "Width": 1920, "height": 800},
             {"url": "http://a/3", "width": 1920, "height": 1080, "quality": "HD", "audioUrl": "http://a/s", "is_adaptive": true}]
            """)!;

        streams.Sort();

        // a/3 and a/2 are both 1920 wide, so the height, 1080 against 800, puts a/3 first.
        Assert.Equal(["http://a/3", "http://a/2", "http://a/1"], streams.Select(stream => stream.Url));
        Assert.Equal(("HD", "http://a/s", true), (streams[0].Quality, streams[0].AudioUrl, streams[0].IsAdaptive));
        // The last stream is a/1. Its JSON says 9, but the duration is taken from the address,
        // which has none.
        Assert.Equal(0, streams[2].Duration);
        Assert.Throws<UriFormatException>(() => new VideoStream("clip.mp4", 0, 0));
    }

    [Fact]
    public void A_remote_item_is_known_by_its_scheme_id()
    {
        var item = new RemoteVideoItemDescription { SchemeId = "youtube:abc:def", Title = "One" };

        Assert.Equal(("youtube", "abc"), (item.Type, item.Id));
        // The set finds an item with another title and without the third id part, so equality and
        // hash code must both ignore these.
        Assert.Contains(new() { SchemeId = "youtube:abc", Title = "Two" }, new HashSet<RemoteVideoItemDescription> { item });
        Assert.NotEqual(new() { SchemeId = "youku:abc" }, item);
        Assert.Equal("unknown:abc", new RemoteVideoItemDescription { SchemeId = ":abc" }.SchemeId);
        Assert.Throws<ArgumentException>(() => item.SchemeId = "abc");
    }

    /// <summary>
    /// An unknown type or an id without a colon gives an empty page, not an exception.
    /// </summary>
    [Theory]
    [InlineData("youtube:abc:def", "https://www.youtube.com/watch?v=abc&app=desktop")]
    [InlineData("youku:XMT", "https://v.youku.com/v_show/id_XMT")]
    [InlineData("other:1", "")]
    [InlineData("abc", "")]
    public void A_scheme_id_leads_to_the_page_of_the_video(string schemeId, string page) =>
        Assert.Equal(page, VideoUrlParameterParser.FromVideoSchemeToUrl(schemeId));
}
