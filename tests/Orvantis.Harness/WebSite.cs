using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvantis.Harness;

/// <summary>Pages for the browser, on loopback.</summary>
public sealed class WebSite : IDisposable
{
    static readonly ConcurrentDictionary<string, byte[]> Clips = new();

    readonly HttpListener _listener;
    readonly int _port;
    readonly ConcurrentDictionary<string, Action<HttpListenerContext>> _routes = new();
    readonly ConcurrentQueue<string> _requests = new();

    public WebSite()
    {
        (_listener, _port) = Listen();
        Page("/", "Start", "white");
        Page("/search", "Results", "white");
        Task.Run(Serve);
    }

    /// <summary>Each as its path and query, followed by a space and its body if it has one.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>Settings under which the browser knows no other site.</summary>
    public HubSettings Settings => new() { BrowserStartUrl = this["/"], BrowserSearchUrl = this["/search?q="] };

    public string this[string path] => $"http://127.0.0.1:{_port}{path}";

    /// <summary>The same page under another host name, which makes it another site.</summary>
    public string Elsewhere(string path) => $"http://localhost:{_port}{path}";

    /// <summary>Serves a page and gives its address. An element of the class "cover" covers the whole page.</summary>
    public string Page(string path, string title, string background, string body = "") => Route(path, context => Send(context, "text/html",
        Encoding.UTF8.GetBytes($$"""
            <!doctype html><meta charset="utf-8"><title>{{title}}</title>
            <style>
                body { margin: 0; background: {{background}}; font: 16px sans-serif }
                .cover { position: fixed; inset: 0; width: 100%; height: 100%; border: 0; background: none }
            </style>
            <body>{{body}}
            """)));

    /// <summary>Serves a silent clip made by an ffmpeg filter graph, and gives its address.</summary>
    public string Clip(string path, string filterGraph)
    {
        var clip = Clips.GetOrAdd(filterGraph, Encode);
        return Route(path, context => Send(context, "video/mp4", clip));
    }

    public string Route(string path, Action<HttpListenerContext> answer)
    {
        _routes[path] = answer;
        return this[path];
    }

    public void Dispose() => _listener.Close();

    static (HttpListener, int Port) Listen()
    {
        while (true)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            try
            {
                var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/", $"http://localhost:{port}/" } };
                listener.Start();
                return (listener, port);
            }
            catch (HttpListenerException)
            {
                // Another process took the port meanwhile.
            }
        }
    }

    static byte[] Encode(string filterGraph)
    {
        using var folder = new TempFolder();
        using var ffmpeg = Process.Start("ffmpeg",
            ["-v", "error", "-nostdin", "-f", "lavfi", "-i", filterGraph, "-pix_fmt", "yuv420p", "-preset", "ultrafast", "-g", "10", folder["clip.mp4"]]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(folder["clip.mp4"]);
    }

    // Chromium seeks only where the server takes ranges.
    static void Send(HttpListenerContext context, string type, byte[] content)
    {
        var (response, start) = (context.Response, 0);
        if (context.Request.Headers["Range"] is { } range)
        {
            start = int.Parse(range.Split('=', '-')[1]);
            response.StatusCode = 206;
            response.AddHeader("Content-Range", $"bytes {start}-{content.Length - 1}/{content.Length}");
        }
        (response.ContentType, response.ContentLength64) = (type, content.Length - start);
        response.OutputStream.Write(content.AsSpan(start));
    }

    async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            // A thread each, since a route may hold its answer back.
            _ = Task.Factory.StartNew(() => Answer(context), TaskCreationOptions.LongRunning);
        }
    }

    void Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        using var body = new StreamReader(context.Request.InputStream);
        _requests.Enqueue($"{context.Request.RawUrl} {body.ReadToEnd()}".TrimEnd());
        if (_routes.TryGetValue(context.Request.Url!.AbsolutePath, out var answer)) answer(context);
        else response.StatusCode = 404;
    }
}
