namespace Orvantis.Catalog;

/// <summary>Ordinary video sites, each described by a downloaded list of address templates and CSS selectors.</summary>
public interface IProviderManager
{
    IPromise<List<ProviderConfig>> RequestProviders();

    /// <param name="page">From 0.</param>
    IPromise<List<VideoItemData>> RequestVideoByProvider(ProviderConfig providerConfig, int page);
}

public sealed class ProviderManager(IFetcher fetcher) : IProviderManager
{
    const string FilePath = "apps/providers/providers.json";

    List<ProviderConfig>? _configs;

    /// <summary>The first list that could be read is kept for the rest of the run.</summary>
    public IPromise<List<ProviderConfig>> RequestProviders()
    {
        if (_configs is not null) return Promise.Resolved(_configs);
        var server = Platform.Settings.StaticBaseUrl;
        if (Setup.Needs((nameof(HubSettings.StaticBaseUrl), Addresses.IsTrusted(server) ? server : null)) is { } hint)
            return Promise.Rejected<List<ProviderConfig>>(new InvalidOperationException(hint));

        return AsyncManager.ExecuteOnAnotherThread(() => Download(Addresses.Join(server, FilePath)))
            .Map(configs => _configs = configs);
    }

    public IPromise<List<VideoItemData>> RequestVideoByProvider(ProviderConfig providerConfig, int page) =>
        providerConfig is HtmlBasedProviderConfig { ConfigData: var site }
            ? AsyncManager.ExecuteOnAnotherThread(() =>
                new HtmlBasedVideoProvider(site, new SiteCrawler(site, new HtmlDocumentTransport()))
                    .GetVideos(checked((uint)page) + 1))
            : Promise.Rejected<List<VideoItemData>>(new ArgumentException("Unsupported provider config format"));

    List<ProviderConfig> Download(string url) =>
        fetcher.Fetch(new FetchRequest("GET", url, null, null)) is { ResponseStatus: >= 200 and <= 299 } response
            ? ProviderConfigParser.Parse(response.ResponseText)
            : throw new HttpRequestException("Failed to fetch providers");
}
