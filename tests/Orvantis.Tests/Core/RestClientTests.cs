/*
 * Tests the REST client over real HTTP against a loopback server. A test builds a request from
 * _client, Perform runs the sandbox until the response is there, and Sent shows what the server
 * received last. Setting Answers changes the server's reply, and a null answer means silence.
 */
namespace Orvantis.Tests;

public sealed class RestClientTests : IDisposable
{
    readonly LoopbackServer _server = new();
    readonly Sandbox _engine;
    readonly NetworkingManager _client;

    public RestClientTests()
    {
        // The server must exist first, since its address goes into the settings. The token is set
        // with quotes around it, which must be gone by the time it is sent.
        _engine = new(new() { ApiBaseUrl = _server.Url + "api", ApiToken = "\"s3cret\"" });
        _client = new(new Configuration(), new RoutineExecutorService());
    }

    LoopbackServer.Request Sent => _server.Requests.Last();

    public void Dispose()
    {
        _engine.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_get_carries_its_encoded_query_and_the_client_headers_and_logs_no_secret()
    {
        // Of the two page values the first is kept. An empty value stays when added plainly but is
        // left out when optional, and a false condition drops its parameter.
        Perform(_client.Get("v2/resources").SetAuthType(AuthType.Token)
            .AddParameter("q", "ü & #1").AddParameter("page", "1").AddParameter("page", "2").AddParameter("blank", "")
            .AddOptionalParameter("sort", "").AddConditionalParameter(false, "never", "x")
            .AddParameter("access_token", "\"s3cret\""));

        Assert.Equal("/api/v2/resources?q=%C3%BC%20%26%20%231&page=1&blank=&access_token=s3cret", Sent.Target);
        Assert.Equal("Bearer s3cret", Sent.Headers["Authorization"]);
        Assert.Equal("application/json", Sent.Headers["Content-Type"]);
        Assert.Equal("application/json, text/plain, */*", Sent.Headers["Accept"]);
        Assert.Matches(@"-cardboard/\S+$", Sent.Headers["x-client-platform"]);
        Assert.Matches(@"^\d+\.\d+\.\d+$", Sent.Headers["x-client-version"]);
        // The address is still logged, with only the secret's value replaced.
        Assert.Contains(_engine.LogLines, line => line.EndsWith("access_token=***"));
        Assert.DoesNotContain(_engine.LogLines, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// POST and PATCH carry the parameter as JSON and HEAD carries it in the query, while PUT and
    /// DELETE send it nowhere.
    /// </summary>
    [Theory]
    [InlineData(RequestMethod.POST, "/api/x", """{"name":"é"}""")]
    [InlineData(RequestMethod.PATCH, "/api/x", """{"name":"é"}""")]
    [InlineData(RequestMethod.PUT, "/api/x", "")]
    [InlineData(RequestMethod.DELETE, "/api/x", "")]
    [InlineData(RequestMethod.HEAD, "/api/x?name=%C3%A9", "")]
    public void Each_method_puts_the_parameters_in_its_own_place(RequestMethod method, string target, string body)
    {
        Perform(_client.Get("x").SetRequestMethod(method).AddParameter("name", "é"));

        Assert.Equal(($"{method}", target, body), (Sent.Method, Sent.Target, Sent.Body));
        Assert.DoesNotContain("Authorization", Sent.Headers.Keys);
    }

    [Fact]
    public void A_refused_header_ends_the_extra_headers_but_not_the_request()
    {
        // The line break makes the second value unacceptable as a header. Headers are added in
        // order and adding stops there, so First is sent and Last is not.
        var headers = new Dictionary<string, string> { ["First"] = "1", ["Bad"] = "a\r\nInjected: b", ["Last"] = "3" };

        Assert.True(Perform(_client.Get("x").SetHeaders(headers)).IsSuccess);
        Assert.Equal(["First"], Sent.Headers.Keys.Intersect([.. headers.Keys, "Injected"]));
    }

    /// <summary>
    /// At 10 items a page, 25 items round up to 3 pages and 0 items give none. A missing or
    /// unreadable count is taken as one page, and the header's case does not matter.
    /// </summary>
    [Theory]
    [InlineData("X-Total-Count: 25", 3)]
    [InlineData("x-total-count: 20", 2)]
    [InlineData("X-Total-Count: 0", 0)]
    [InlineData("X-Total-Count: abc", 1)]
    [InlineData("Other: 1", 1)]
    public void Pages_are_counted_from_the_header(string header, int pages)
    {
        _server.Answers = _ => new("[]", 200, header);

        Assert.Equal(pages, Perform(_client.Get("x")).GetPageCount(10));
    }

    /// <summary>
    /// PerformChecked turns such a status into the promise's error, made of the code, its name and
    /// the body. 299 still passes.
    /// </summary>
    [Theory]
    [InlineData(299, null)]
    [InlineData(300, "300: 300 MultipleChoices\n oops")]
    [InlineData(500, "500: 500 InternalServerError\n oops")]
    public void A_status_from_300_up_fails_the_check(int status, string? error)
    {
        _server.Answers = _ => new("oops", status);

        Assert.Equal(error, _engine.Settle(_client.Get("x").PerformChecked()).Error?.Message);
    }

    [Fact]
    public void No_response_at_all_is_a_failure()
    {
        // A closed port and a self-signed certificate both end before any HTTP status exists,
        // hence code 0. The second server sees no request because the handshake fails first.
        using var untrusted = new LoopbackServer(selfSigned: true);
        foreach (var url in new[] { LoopbackServer.ClosedUrl(), untrusted.Url })
            Assert.True(Perform(_client.Get("").SetPath(url)) is { Code: 0, IsSuccess: false, Error.Length: > 0 }, url);
        Assert.Empty(untrusted.Requests);

        _server.Answers = _ => null;
        // The server now stays silent, so this short limit is what ends the request.
        WebRequest.DefaultTimeout = TimeSpan.FromMilliseconds(200);
        Assert.True(Perform(_client.Get("x")) is { IsSuccess: false, Error: "The server did not answer in time" });
    }

    /// <summary>
    /// Either condition is enough by itself. The 524 response is made by the client, as the
    /// server's empty request list shows.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Nothing_is_sent_while_offline(bool worksOffline, bool isOnline)
    {
        (AppState.WorkOffline, _engine.Device.IsOnline) = (worksOffline, isOnline);

        var response = Perform(_client.Get("x"));

        Assert.Equal(
            (524, "no internet connection", false), (response.Code, (string?)response.JSON!["error"], response.IsSuccess));
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// A missing address and plain HTTP to another machine are both refused when a token is asked
    /// for, and the error names the setting to correct. Plain HTTP to the loopback server is
    /// allowed, as the other tests rely on it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://content.invalid/")]
    public void The_token_goes_only_to_a_server_that_is_set_up_and_secure(string address)
    {
        _client.ConfigBaseUrl(address);

        var response = Perform(_client.Get("x").SetAuthType(AuthType.Token));

        Assert.Equal(524, response.Code);
        Assert.Contains("ApiBaseUrl", response.Error);
    }

    /// <summary>
    /// Whole parameter names are matched, whatever their case: key is masked, but the value in
    /// q=key and the name pageSize stay. Credentials before the host are masked too.
    /// </summary>
    [Theory]
    [InlineData("https://h/a?key=K1&q=key&client_id=K2#x", "https://h/a?key=***&q=key&client_id=***#x")]
    [InlineData("at https://me:pw@h/?pageSize=1&Access_Token=K failed", "at https://***@h/?pageSize=1&Access_Token=*** failed")]
    public void Secrets_are_masked_in_addresses(string text, string masked) => Assert.Equal(masked, Addresses.Mask(text));

    Responce Perform(INetworkingRequest request) => _engine.Settle(request.PerformUnchecked()).Value;
}
