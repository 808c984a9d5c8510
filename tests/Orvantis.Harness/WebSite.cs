using System.Collections.Concurrent;
using static Orvantis.Harness.LoopbackServer;

namespace Orvantis.Harness;

/// <summary>Pages for the browser, on loopback.</summary>
public sealed class WebSite : IDisposable
{
    readonly LoopbackServer _server;
    readonly ConcurrentDictionary<string, Func<Request, Answer?>> _routes = new();

    /// <param name="port">Any free one unless given.</param>
    public WebSite(int port = 0)
    {
        _server = new(port: port);
        _server.Answers = request =>
            _routes.TryGetValue(request.Target.Split('?')[0], out var route) ? route(request) : new("", 404);
        Page("/", "Start", "white");
        Page("/search", "Results", "white");
    }

    /// <summary>Each as its path and query, followed by a space and its body if it has one.</summary>
    public IEnumerable<string> Requests => _server.Requests.Select(request => $"{request.Target} {request.Body}".TrimEnd());

    /// <summary>Settings under which the browser knows no other site.</summary>
    public HubSettings Settings => new() { BrowserStartUrl = this["/"], BrowserSearchUrl = this["/search?q="] };

    public string this[string path] => _server.Url + path[1..];

    /// <summary>The same page under another host name, which makes it another site.</summary>
    public string Elsewhere(string path) => this[path].Replace("127.0.0.1", "localhost");

    /// <summary>Serves a page and gives its address. An element of the class "cover" covers the whole page.</summary>
    public string Page(string path, string title, string background, string body = "") => Route(path, _ => new(
        $$"""
            <!doctype html><meta charset="utf-8"><title>{{title}}</title>
            <style>
                body { margin: 0; background: {{background}}; font: 16px sans-serif }
                .cover { position: fixed; inset: 0; width: 100%; height: 100%; border: 0; background: none }
            </style>
            <body>{{body}}
            """, 200, "Content-Type: text/html"));

    /// <summary>Serves a silent clip made by an ffmpeg filter graph, and gives its address.</summary>
    public string Clip(string path, string filterGraph) =>
        Content(path, TestClips.Bytes($"-f lavfi -i {filterGraph} {TestClips.H264}"), "video/mp4");

    /// <summary>Serves bytes and gives their address. Players seek only where they get the ranges that they ask for.</summary>
    public string Content(string path, byte[] content, string type = "application/octet-stream") => Route(path, request =>
    {
        var start = int.Parse(request.Headers.GetValueOrDefault("Range", "bytes=0-").Split('=', '-')[1]);
        return new("", 206, $"Content-Type: {type}", $"Content-Range: bytes {start}-{content.Length - 1}/{content.Length}")
        {
            Content = content[start..],
        };
    });

    /// <inheritdoc cref="LoopbackServer.Answers"/>
    public string Route(string path, Func<Request, Answer?> answer)
    {
        _routes[path] = answer;
        return this[path];
    }

    public void Dispose() => _server.Dispose();
}
