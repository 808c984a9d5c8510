using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Orvantis.Harness;

/// <summary>A bare HTTP server that keeps each request as it came over the wire and answers whatever it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener;
    readonly CancellationTokenSource _stop = new();
    readonly ConcurrentQueue<Request> _requests = new();
    readonly X509Certificate2? _certificate;

    /// <param name="selfSigned">Speaks https, with a certificate that nobody trusts.</param>
    /// <param name="port">Any free one unless given.</param>
    public LoopbackServer(bool selfSigned = false, int port = 0)
    {
        _listener = new(IPAddress.Loopback, port);
        _certificate = selfSigned ? SelfSignedCertificate() : null;
        _listener.Start();
        Url = $"{(selfSigned ? "https" : "http")}://{_listener.LocalEndpoint}/";
        Task.Run(Accept);
    }

    /// <summary>It ends in a slash.</summary>
    public string Url { get; }

    /// <summary>Gives the answer to a request, or null to stay silent.</summary>
    public Func<Request, Answer?> Answers { get; set; } = _ => new("{}");

    public IReadOnlyCollection<Request> Requests => _requests;

    /// <summary>An address at which a connection is refused.</summary>
    public static string ClosedUrl()
    {
        using var server = new LoopbackServer();
        return server.Url;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    static X509Certificate2 SelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
    }

    static async Task<Request?> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var target, _]) return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new(method, target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    async Task Accept()
    {
        while (await _listener.AcceptTcpClientAsync(_stop.Token) is { } client) _ = Task.Run(() => Serve(client));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        Stream stream = client.GetStream();
        if (_certificate is not null)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(_certificate, false, SslProtocols.None, false);
            stream = secure;
        }
        if (await Read(stream) is not { } request) return;
        _requests.Enqueue(request);
        var answer = Answers(request);
        if (answer is not null) await stream.WriteAsync(answer.ToBytes().AsMemory(..^answer.Withheld));
        if (answer is not { Withheld: 0 }) await Task.Delay(Timeout.Infinite, _stop.Token);
    }

    /// <param name="Target">The path and the query, still encoded.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <param name="Headers">Whole lines, such as "X-Total-Count: 3".</param>
    public sealed record Answer(string Body, int Status = 200, params string[] Headers)
    {
        /// <summary>What is sent; set it for a body that is not text.</summary>
        public byte[] Content { get; init; } = Encoding.UTF8.GetBytes(Body);

        /// <summary>How many bytes at the end are never sent; the connection then stays open until the server ends.</summary>
        public int Withheld { get; init; }

        /// <summary>Whether the length is sent; without it the body ends where the connection does.</summary>
        public bool TellsLength { get; init; } = true;

        internal byte[] ToBytes() => [.. Encoding.UTF8.GetBytes(string.Join("\r\n", [
            $"HTTP/1.1 {Status} {(HttpStatusCode)Status}", "Connection: close",
            .. TellsLength ? [$"Content-Length: {Content.Length}"] : Array.Empty<string>(), .. Headers, "", "",
        ])), .. Content];
    }
}
