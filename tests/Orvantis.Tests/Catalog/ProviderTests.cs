/*
 * Checks ProviderManager, which reads a list of video sites from the server and then picks the
 * videos out of a site's HTML page. Both calls return a result that may still be pending, and
 * Settle of the sandbox runs it to its end. A list that was read is kept for later calls, while a
 * failure is not, so the next call asks again.
 */
using Orvantis.Catalog;

namespace Orvantis.Tests;

public sealed class ProviderTests : IDisposable
{
    const string ListPath = "/static/apps/providers";

    readonly SampleServer _server = new();
    readonly ProviderManager _providers = new(new GeneralFetcher());
    readonly Sandbox _run;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot read _server.
    /// </summary>
    public ProviderTests() => _run = new(_server.Settings);

    public void Dispose()
    {
        using (_server) _run.Dispose();
    }

    [Theory]
    [InlineData(500, "", "Failed to fetch providers")]
    [InlineData(
        200,
        """{"providers": [{"providerType": "rss", "title": "", "data": {}}]}""",
        "Provider config of type rss is not supported")]
    [InlineData(200, """{"providers": [{"providerType": "html", "data": {}}]}""", "A provider has no \"title\"")]
    public void Only_a_list_that_could_be_read_is_kept(int status, string body, string message)
    {
        _server.Answer(ListPath, body, status);
        Assert.Equal(message, _run.Settle(_providers.RequestProviders()).Error!.GetBaseException().Message);

        _server.Mend();
        var providers = _run.Settle(_providers.RequestProviders()).Value;
        Assert.Equal("Sample videos", providers.Single().Title);
        // Read without Settle: the kept list is there at once, as the same object.
        Assert.Same(providers, _providers.RequestProviders().Value);
    }

    [Fact]
    public void A_page_gives_the_videos_that_have_a_link_a_picture_and_a_title()
    {
        var site = _run.Settle(_providers.RequestProviders()).Value.Single();

        Assert.Equal(
            new($"{_server.Url}/videosite/watch/360-1", _server.ThumbnailUrl(Library.Videos[0]), "Alps at dawn in 360°"),
            _run.Settle(_providers.RequestVideoByProvider(site, 0)).Value[0]);
        Assert.NotNull(_run.Settle(_providers.RequestVideoByProvider(site, 3)).Error);
        // A provider without a page configuration fails at once, so there is nothing to settle.
        Assert.Equal(
            "Unsupported provider config format",
            _providers.RequestVideoByProvider(new("", ProviderConfigType.HtmlPage), 0).Error!.Message);

        // Links, pictures and texts are paired by position up to the shortest list: two pictures
        // stand against three texts, so /3 and "Three" are dropped. The bare first link does not
        // count, but the one with only an id holds its place and gives the site's address alone. A
        // data-src wins over src, and a relative picture becomes empty.
        _server.Answer("/videosite", """
            <div class="grid"><a></a><a href="/1"></a><a id="no-link"></a><a href="/3"></a>
            <img src="/lazy.gif" data-src="https://a/1.jpg"><img src="/relative.jpg"><span> One</span><span></span><span>Three</span></div>
            """);
        Assert.Equal(
            [$"{_server.Url}/1 | https://a/1.jpg |  One", $"{_server.Url} |  | "],
            _run.Settle(_providers.RequestVideoByProvider(site, 0)).Value.Select(video => video.ToString()));
    }
}
