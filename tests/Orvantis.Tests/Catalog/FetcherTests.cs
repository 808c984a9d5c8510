/*
 * Checks GeneralFetcher, which sends a FetchRequest and returns the response synchronously, and
 * RequestUrlBuilder, which assembles addresses. The fetches go to a loopback server that records
 * what it receives, so a test can compare the request as sent with the response as returned. A
 * failed connection comes back as an ordinary response with status 524, whereas a request that
 * could not be sent at all throws.
 */
using Orvantis.Catalog;

namespace Orvantis.Tests;

public sealed class FetcherTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly LoopbackServer _server = new();
    readonly GeneralFetcher _fetcher = new();

    public void Dispose()
    {
        _server.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Verbs are accepted in any case and sent in capitals. The body given with a GET is dropped, a
    /// null body of a POST is sent as empty, and the JSON content type goes out with both.
    /// </summary>
    [Theory]
    [InlineData("get", "ignored", "GET", "")]
    [InlineData("Post", "grüß", "POST", "grüß")]
    [InlineData("POST", null, "POST", "")]
    public void Only_a_post_has_a_body(string verb, string? body, string method, string sentBody)
    {
        _fetcher.Fetch(new(verb, _server.Url, body));

        var sent = _server.Requests.Single();
        Assert.Equal((method, sentBody, "application/json"), (sent.Method, sent.Body, sent.Headers["Content-Type"]));
    }

    [Fact]
    public void A_script_s_request_and_its_error_response_keep_their_json_form()
    {
        // The body mixes CRLF and a lone CR; each line comes back ended by \n, the last one
        // included.
        _server.Answers = _ => new("one\r\ntwo\rthree", 404, "Vary: a, b");
        var headers = """{"content-type":"text/plain","Referer":"http://r/"}""";
        // Property names match in any case, and the extra "name" is ignored.
        var request = Json.Parse<FetchRequest>(
            $$"""{"name":"download","VERB":"GET","Url":"{{_server.Url}}","headers":{{headers}}}""")!;

        var json = Json.Write(_fetcher.Fetch(request));

        Assert.Equal("text/plain", _server.Requests.Single().Headers["Content-Type"]);
        Assert.Equal("http://r/", _server.Requests.Single().Headers["Referer"]);
        // The value is split at the comma alone, so " b" keeps its blank.
        Assert.Contains("\"Vary\":[\"a\",\" b\"]", json);
        Assert.EndsWith(
            $$$"""},"status":404,"body":"one\ntwo\nthree\n","request":{"headers":{{{headers}}},"body":null,"url":"{{{_server.Url}}}","verb":"GET"}}""",
            json);
    }

    [Fact]
    public void A_refused_connection_an_untrusted_certificate_and_silence_give_524()
    {
        using var untrusted = new LoopbackServer(selfSigned: true);
        _server.Answers = _ => null;

        foreach (var url in new[] { LoopbackServer.ClosedUrl(), untrusted.Url, _server.Url })
        {
            // Shortened only for the silent server, which comes last, so the first two addresses
            // cannot get their 524 from this short limit.
            if (url == _server.Url) WebRequest.DefaultTimeout = TimeSpan.FromMilliseconds(200);
            var response = _fetcher.Fetch(new("POST", url));
            Assert.True(response is { ResponseStatus: 524, ResponseText: "Timeout Occured", Headers.Count: 0 }, url);
        }
        // The certificate is refused during the handshake, before any request is sent.
        Assert.Empty(untrusted.Requests);
    }

    [Theory]
    [InlineData("PUT", "http://127.0.0.1/")]
    [InlineData("GET", "/relative")]
    [InlineData("GET", "file:///etc/passwd")]
    [InlineData(null, "http://127.0.0.1/")]
    public void A_request_that_makes_no_sense_is_the_caller_s_error(string? verb, string url) =>
        Assert.ThrowsAny<ArgumentException>(() => _fetcher.Fetch(new(verb!, url)));

    [Fact]
    public void The_builder_keeps_order_and_first_resource_and_escapes_nothing()
    {
        var builder = RequestUrlBuilder.ForBaseUrl("https://h/v3").ForResource("search").ForResource("other");
        Assert.Equal("https://h/v3/search", builder.Build());

        // A null optional value is left out but an empty one is kept as "empty=", and a false
        // condition drops its parameter.
        builder.WithParameter("q", "a b").WithOptionalParameter("gone", null).WithOptionalParameter("empty", "")
            .WithConditionalParameter("no", 1, false).WithParameter("n", -5);
        Assert.Equal("https://h/v3/search?q=a b&empty=&n=-5", builder.Build());
        Assert.Throws<ArgumentException>(() => builder.WithParameter("q", 1));
        Assert.Equal("https://h/x", RequestUrlBuilder.ForBaseUrl("https://h/").ForResource("x").Build());
    }
}
