using System.Collections.Concurrent;
using System.Diagnostics;
using static Orvantis.Harness.LoopbackServer;

namespace Orvantis.Harness;

/// <summary>Pages for the browser, on loopback.</summary>
public sealed class WebSite : IDisposable
{
    static readonly ConcurrentDictionary<string, byte[]> Clips = new();

    readonly LoopbackServer _server = new();
    readonly ConcurrentDictionary<string, Func<Request, Answer?>> _routes = new();

    public WebSite()
    {
        _server.Answers = request => _routes.TryGetValue(request.Target.Split('?')[0], out var route) ? route(request) : new("", 404);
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
    public string Clip(string path, string filterGraph)
    {
        var clip = Clips.GetOrAdd(filterGraph, Encode);

        // Chromium asks for ranges, and seeks only where it gets them.
        return Route(path, request =>
        {
            var start = int.Parse(request.Headers["Range"].Split('=', '-')[1]);
            return new("", 206, "Content-Type: video/mp4", $"Content-Range: bytes {start}-{clip.Length - 1}/{clip.Length}") { Content = clip[start..] };
        });
    }

    /// <inheritdoc cref="LoopbackServer.Answers"/>
    public string Route(string path, Func<Request, Answer?> answer)
    {
        _routes[path] = answer;
        return this[path];
    }

    public void Dispose() => _server.Dispose();

    static byte[] Encode(string filterGraph)
    {
        using var folder = new TempFolder();
        using var ffmpeg = Process.Start("ffmpeg",
            ["-v", "error", "-nostdin", "-f", "lavfi", "-i", filterGraph, "-pix_fmt", "yuv420p", "-preset", "ultrafast", "-g", "10", folder["clip.mp4"]]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(folder["clip.mp4"]);
    }
}
