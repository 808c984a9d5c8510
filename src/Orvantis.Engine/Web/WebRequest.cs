using System.Net;

namespace Orvantis.Engine;

/// <summary>One request for an http, https or file address. Certificates are verified and compressed bodies unpacked.</summary>
public sealed class WebRequest(string url)
{
    const int MaxBodyLength = 256 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    static WebRequest() => RunState.OnReset(() => DefaultTimeout = StandardTimeout);

    /// <summary>The <see cref="Timeout"/> of a request that names none.</summary>
    public static TimeSpan DefaultTimeout { get; set; } = StandardTimeout;

    public string Url => url;

    public string Method { get; init; } = "GET";

    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    /// <summary>The longest the server may stay silent, before its answer or in the middle of it.</summary>
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    /// <summary>Whether a file address is read. Leave it off for an address that came from the network.</summary>
    public bool AllowsFiles { get; init; }

    /// <summary>
    /// Told on the main thread the bytes received and the bytes expected (0 while unknown). The last report of a whole body
    /// gives the two alike. Only by <see cref="Send"/>.
    /// </summary>
    public Action<long, long>? OnProgress { get; init; }

    static TimeSpan StandardTimeout => TimeSpan.FromSeconds(15);

    /// <summary>The address of a local file, whatever characters its path holds.</summary>
    public static string FileUrl(string path) => "file://" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    /// <exception cref="ArgumentException">HTTP cannot carry that name or value.</exception>
    public void SetHeader(string name, string value) =>
        Headers[name] = IsValidHeader(name, value) ? value : throw new ArgumentException($"The header {name} is not valid");

    /// <summary>Resolves on the main thread, in a later frame. A failure is a response too: the promise never rejects.</summary>
    public IPromise<WebResponse> Send(CancellationToken cancellation = default)
    {
        var promise = new Promise<WebResponse>();
        var inbox = Runtime.Inbox;
        Action<long, long>? progress = OnProgress is null ? null : (done, total) => inbox.Enqueue(() => OnProgress(done, total));
        Task.Run(async () =>
        {
            var response = await Run(progress, cancellation);
            inbox.Enqueue(() => promise.Resolve(response));
        }, CancellationToken.None);
        return promise;
    }

    /// <summary>For worker threads. A failure is a response too: the task never faults.</summary>
    public Task<WebResponse> SendAsync(CancellationToken cancellation = default) => Run(null, cancellation);

    async Task<WebResponse> Run(Action<long, long>? progress, CancellationToken cancellation)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        silence.CancelAfter(Timeout);
        try
        {
            if (AllowsFiles && url.StartsWith("file://", StringComparison.Ordinal))
                return await ReadFile(Uri.UnescapeDataString(url["file://".Length..]), silence.Token).ConfigureAwait(false);
            if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                return await Exchange(address, progress, silence).ConfigureAwait(false);
            return Failure("The address is not valid");
        }
        catch (OperationCanceledException)
        {
            return Failure(
                cancellation.IsCancellationRequested ? "The request was cancelled" : "The server did not answer in time");
        }
        catch (Exception error)
        {
            return Failure(error.GetBaseException().Message);
        }
    }

    static bool IsValidHeader(string name, string? value) =>
        name != "" && name.All(letter => char.IsAsciiLetterOrDigit(letter) || "!#$%&'*+-.^_`|~".Contains(letter))
        && !value.AsSpan().ContainsAny('\r', '\n');

    static WebResponse Failure(string error) => WebResponse.WithoutHeaders(0, error, []);

    static async Task<WebResponse> ReadFile(string path, CancellationToken cancellation) => File.Exists(path)
        ? WebResponse.WithoutHeaders(200, null, await File.ReadAllBytesAsync(path, cancellation).ConfigureAwait(false))
        : WebResponse.WithoutHeaders(404, "404 Not Found", []);

    async Task<WebResponse> Exchange(Uri address, Action<long, long>? progress, CancellationTokenSource silence)
    {
        using var request = new HttpRequestMessage(HttpMethod.Parse(Method), address);
        if (Body is not null || Headers.ContainsKey("Content-Type")) request.Content = new ByteArrayContent(Body ?? []);
        foreach (var (name, value) in Headers)
        {
            if (!IsValidHeader(name, value)) return Failure($"The header {name} is not valid");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token)
            .ConfigureAwait(false);
        using var stream = await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[64 << 10];
        while (await stream.ReadAsync(chunk, silence.Token).ConfigureAwait(false) is > 0 and var length)
        {
            if (body.Length + length > MaxBodyLength) return Failure("The answer is too large");
            silence.CancelAfter(Timeout);
            body.Write(chunk, 0, length);
            progress?.Invoke(body.Length, response.Content.Headers.ContentLength ?? 0);
        }
        if (response.Content.Headers.ContentLength is null) progress?.Invoke(body.Length, body.Length);

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        var status = (int)response.StatusCode;
        return new(status, response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}", body.ToArray(), headers);
    }
}
