using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using ScriptSet = System.Collections.Generic.Dictionary<string, string>;

namespace Orvantis.Catalog;

public interface IRemoteScriptLoader
{
    /// <summary>Any thread may call this.</summary>
    /// <exception cref="KeyNotFoundException">There is no script of that name.</exception>
    ScriptCommand GetScriptForSource(string id);
}

/// <summary>The fetcher scripts by name: those that ship with the hub, with those of the static server laid over them.</summary>
public sealed class RemoteScriptLoader(IFetcher fetcher) : IRemoteScriptLoader
{
    const string Tag = nameof(RemoteScriptLoader), FilePath = "/apps/dynamic-scripts/fetchers.json";

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2.5);

    // Replaced whole and never changed, since a slow server's set may arrive while a script is being looked up.
    volatile ScriptSet _scriptItems = LoadShipped();

    public static bool TryParse(string text, [NotNullWhen(true)] out ScriptSet? scripts)
    {
        try
        {
            scripts = Json.Parse<ScriptSet>(text) ?? throw new JsonException("The file is empty.");
            return true;
        }
        catch (JsonException error)
        {
            OvLog.e(Tag, $"Cannot parse remote file content: {error}");
            scripts = null;
            return false;
        }
    }

    public ScriptCommand GetScriptForSource(string id) => new(_scriptItems[id], "execute");

    /// <summary>Never rejects. It resolves without a slow server's scripts, which are then laid over when they come.</summary>
    public IPromise LoadFromRemote()
    {
        var server = Platform.Settings.StaticBaseUrl;
        if (!Addresses.IsTrusted(server))
        {
            if (server.Length > 0)
                Log.Error($"No scripts are loaded from {nameof(HubSettings.StaticBaseUrl)}: it needs an https address.");
            return Promise.Resolved();
        }

        var waited = Stopwatch.StartNew();
        var load = AsyncManager.ExecuteOnAnotherThread(() => LoadRemote(Addresses.Join(server, FilePath)))
            .Catch(error => OvLog.e(Tag, $"Error on loading remote file: {error.GetBaseException()}"));
        return AsyncManager.WaitUntil(() => load.State != PromiseState.Pending || waited.Elapsed > LongestWait);
    }

    static ScriptSet LoadShipped() => new()
    {
        [YoutubeStreamFetcherScripted.ScriptName] = Shipped("youtube-streams.js", Platform.Settings.YoutubeSiteUrl),
        [YoukuStreamFetcherScripted.ScriptName] = Shipped("youku-streams.js", Platform.Settings.YoukuStreamsUrl),
    };

    static string Shipped(string file, string site) =>
        Assets.ReadText($"scripts/{file}").Replace("\"{{site}}\"", Json.Write(site.TrimEnd('/')));

    void LoadRemote(string url)
    {
        var response = fetcher.Fetch(new FetchRequest("GET", url, null, null));
        if (response.ResponseStatus is < 200 or > 299 || !TryParse(response.ResponseText, out var remote)) return;
        _scriptItems = remote
            .Where(script => script.Value is not null)
            .UnionBy(_scriptItems, script => script.Key)
            .ToDictionary();
    }
}
