using Newtonsoft.Json;

namespace Orvantis.Catalog;

/// <summary>A blocking HTTP client, for worker threads only.</summary>
public interface IFetcher
{
    /// <summary>
    /// An error status is a response like any other; no response at all has <see cref="FetchResponse.NoResponse"/>.
    /// </summary>
    /// <exception cref="ArgumentException">
    /// The verb is not GET or POST, or the address is not an absolute http or https one.
    /// </exception>
    FetchResponse Fetch(FetchRequest request);
}

/// <summary>Scripts build these as JSON objects, so the member names are fixed.</summary>
public sealed class FetchRequest
{
    public FetchRequest(string verb, string url, string? body = null, Dictionary<string, string>? headers = null)
    {
        ArgumentNullException.ThrowIfNull(verb);
        ArgumentNullException.ThrowIfNull(url);
        (Verb, Url, Body, Headers) = (verb, url, body, headers);
    }

    [JsonProperty("headers")]
    public Dictionary<string, string>? Headers { get; set; }

    [JsonProperty("body")]
    public string? Body { get; set; }

    [JsonProperty("url")]
    public string Url { get; set; }

    [JsonProperty("verb")]
    public string Verb { get; set; }
}

/// <summary>Scripts read these as JSON objects, so the member names are fixed.</summary>
public sealed class FetchResponse(FetchRequest request, string body, int status, Dictionary<string, List<string>> headers)
{
    /// <summary>The status of a request that ended without an HTTP response.</summary>
    public const int NoResponse = 524;

    [JsonProperty("headers")]
    public Dictionary<string, List<string>> Headers { get; set; } = headers;

    [JsonProperty("status")]
    public int ResponseStatus { get; set; } = status;

    [JsonProperty("body")]
    public string ResponseText { get; set; } = body ?? throw new ArgumentNullException(nameof(body));

    [JsonProperty("request")]
    public FetchRequest Request { get; set; } = request;

    [JsonIgnore]
    public bool IsSuccess => ResponseStatus is >= 200 and < 300;
}
