/*
 * Performs a GET or POST and blocks the calling thread until the answer is there. Fetch picks the
 * verb, Exec checks the address, sends the request and waits, and ReadResult normalises the
 * answer. A network error comes back as a response with the status NoResponse, while another verb
 * or a non-web address throws ArgumentException.
 */
using System.Text;

namespace Orvantis.Catalog;

/// <summary>The application's fetcher. It keeps no state, so any number of workers may use it at once.</summary>
public sealed class GeneralFetcher : IFetcher
{
    public FetchResponse Fetch(FetchRequest request) => request.Verb.ToUpperInvariant() switch
    {
        "GET" => ExecGet(request),
        "POST" => ExecPost(request),
        _ => throw new ArgumentException("Only GET and POST requests are supported now"),
    };

    static FetchResponse ExecGet(FetchRequest request) => Exec(request, "GET", null);

    /// <summary>
    /// A missing body is sent as zero bytes.
    /// </summary>
    static FetchResponse ExecPost(FetchRequest request) => Exec(request, "POST", Encoding.UTF8.GetBytes(request.Body ?? ""));

    static FetchResponse Exec(FetchRequest request, string method, byte[]? body)
    {
        if (!Addresses.IsWeb(request.Url)) throw new ArgumentException("Only absolute http and https addresses can be fetched");
        var web = new WebRequest(request.Url)
        {
            Method = method,
            Body = body,
            Headers = { ["Content-Type"] = "application/json" },
        };
        // Set after the default, so a caller's Content-Type replaces the JSON one.
        foreach (var (name, value) in request.Headers ?? []) web.Headers[name] = value;

        var response = web.SendAsync().GetAwaiter().GetResult();
        return response.IsNetworkError
            ? new(request, "Timeout Occured", FetchResponse.NoResponse, [])
            : ReadResult(response, request);
    }

    static FetchResponse ReadResult(WebResponse response, FetchRequest request)
    {
        // "\r\n" must go first, or each would become two line feeds. A text that is not empty ends
        // in a line feed: "a\r\nb" becomes "a\nb\n".
        var text = response.Text.Replace("\r\n", "\n").Replace('\r', '\n');
        // Values are split at commas without trimming, so "a, b" gives "a" and " b".
        var headers = response.Headers.ToDictionary(
            header => header.Key, header => header.Value.Split(',').ToList(), StringComparer.OrdinalIgnoreCase);
        return new(request, text is "" or [.., '\n'] ? text : text + '\n', response.StatusCode, headers);
    }
}
