using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Orvantis.Core;

namespace Orvantis.Samples;

public enum Fault { ServerError, CutConnection, Silence, MalformedJson }

/// <param name="Query">Decoded.</param>
public sealed record SeenRequest(
    string Path, IReadOnlyDictionary<string, string> Query, IReadOnlyDictionary<string, string> Headers);

/// <summary>
/// Every online service on one loopback port, each under a path of its own: /api, /static, /youtube, /youku, /facebook,
/// /videosite, /web and /media. What they offer is in <see cref="Library"/>.
/// </summary>
public sealed class SampleServer : IDisposable
{
    readonly WebApplication _app;
    readonly ConcurrentQueue<SeenRequest> _requests = new();
    readonly ConcurrentDictionary<string, RequestDelegate> _overrides = new();

    /// <param name="port">0 takes any free one.</param>
    public SampleServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddLogging().AddSingleton<IHostLifetime, NoSignals>();
        _app = builder.Build();
        _app.Use(Intercept);
        ContentApi.Map(_app.MapGroup("/api"), this);
        StaticFiles.Map(_app.MapGroup("/static/apps"), this);
        YoutubeSite.Map(_app.MapGroup("/youtube"), this);
        YoukuSite.Map(_app.MapGroup("/youku"), this);
        FacebookSite.Map(_app.MapGroup("/facebook"), this);
        WebPages.Map(_app, this);
        Media.Map(_app.MapGroup("/media"));
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();

        Url = _app.Urls.Single();
        Scripts["Youtube:streams"] = YoutubeSite.StreamsScript(this);

        // The first request compiles every route, which on a busy machine takes longer than the hub waits for its scripts.
        new Engine.WebRequest($"{Url}/static/apps/dynamic-scripts/fetchers.json") { Timeout = TimeSpan.FromMinutes(1) }
            .SendAsync()
            .Wait();
        _requests.Clear();
    }

    /// <summary>Without a slash at the end.</summary>
    public string Url { get; }

    /// <summary>Settings that point the hub at this server, with keys that it accepts.</summary>
    public HubSettings Settings => new()
    {
        ApiBaseUrl = $"{Url}/api/",
        ApiToken = ContentApi.Token,
        StaticBaseUrl = $"{Url}/static",
        YoutubeApiBaseUrl = $"{Url}/youtube/v3/",
        YoutubeApiKey = YoutubeSite.Key,
        YoutubeReferer = $"{Url}/web/",
        YoutubeSiteUrl = $"{Url}/youtube/",
        YoutubeThumbnailUrl = $"{Url}/media",
        YoutubeWatchUrl = $"{Url}/youtube/watch?v=",
        YoutubeChannel360 = "channel-360",
        YoutubeChannel3D = "channel-3d",
        YoutubeChannelEditorsChoice = "channel-flat",
        YoutubeChannelVeskChoice = "channel-flat",
        YoukuApiBaseUrl = $"{Url}/youku/v2/",
        YoukuClientId = YoukuSite.ClientId,
        YoukuUserId = YoukuSite.UserId,
        YoukuStreamsUrl = $"{Url}/youku/",
        YoukuShowUrl = $"{Url}/youku/v_show/id_",
        FacebookSiteUrl = $"{Url}/facebook/",
        FacebookGraphUrl = $"{Url}/facebook/graph/",
        FacebookToken = FacebookSite.Token,
        BrowserStartUrl = $"{Url}/web/",
        BrowserSearchUrl = $"{Url}/web/search?q=",
    };

    /// <summary><see cref="Settings"/> as the environment of another process.</summary>
    public Dictionary<string, string> Variables => SettingsVariables.Of(Settings);

    /// <summary>
    /// The fetcher scripts on offer, by name. The YouTube one asks /youtube/player, where the shipped one reads the watch page.
    /// </summary>
    public ConcurrentDictionary<string, string> Scripts { get; } = new();

    /// <summary>The requests so far whose path starts with <paramref name="path"/>, oldest first.</summary>
    public List<SeenRequest> Requests(string path = "/") =>
        [.. _requests.Where(request => request.Path.StartsWith(path, StringComparison.Ordinal))];

    /// <summary>Until <see cref="Mend"/>, every request whose path starts with <paramref name="path"/> meets the fault.</summary>
    public void Break(string path, Fault fault) => _overrides[path] = fault switch
    {
        Fault.ServerError => Reply.Json(new { error = new { code = 500, message = "Something broke" } }, 500).ExecuteAsync,
        Fault.MalformedJson => Results.Text("""{"items": [{"id": """, "application/json").ExecuteAsync,
        Fault.Silence => context => Task.Delay(Timeout.Infinite, context.RequestAborted),
        _ => Cut,
    };

    /// <summary>
    /// Until <see cref="Mend"/>, every request whose path starts with <paramref name="path"/> gets this answer.
    /// </summary>
    public void Answer(string path, string body, int status = 200) =>
        _overrides[path] = Results.Text(body, statusCode: status).ExecuteAsync;

    public void Mend() => _overrides.Clear();

    public string ThumbnailUrl(SampleVideo video) => $"{Url}/media/vi/{video.Id}/mqdefault.jpg";

    /// <param name="height">One of <see cref="Clips.Heights"/>.</param>
    /// <param name="file">One of the file names of <see cref="Clips"/>.</param>
    public string ClipUrl(SampleVideo video, int height, string file = Clips.Muxed) =>
        $"{Url}/media/clips/{video.Id}/{height}/{file}";

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();

    static async Task Cut(HttpContext context)
    {
        context.Response.ContentLength = 1000;
        await context.Response.WriteAsync("""{"items": [""");
        context.Abort();
    }

    Task Intercept(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "";
        _requests.Enqueue(new(
            path,
            request.Query.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"),
            request.Headers.ToDictionary(pair => pair.Key, pair => $"{pair.Value}", StringComparer.OrdinalIgnoreCase)));
        return (_overrides.FirstOrDefault(entry => path.StartsWith(entry.Key, StringComparison.Ordinal)).Value ?? next)(context);
    }

    // The default lifetime would take over the signals of the process that hosts the server.
    sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
