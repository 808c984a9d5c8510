/*
 * Downloads zipped asset bundles and turns each into a crate on a worker thread. LoadAllCrates
 * runs LoadCrate for each name and publishes the crates together in Crates. The projectors index
 * Crates directly, so the bundles they name have to be loaded before they are first enabled.
 */
namespace Orvantis.Interaction;

/// <summary>Downloads asset bundles from the static server.</summary>
public static class AssetBundleManager
{
    /// <summary>
    /// A reset puts in a new dictionary instead of clearing the old one, so code that still holds
    /// the old one keeps its contents.
    /// </summary>
    static AssetBundleManager() => RunState.OnReset(() => Crates = new Dictionary<string, AssetBundleCrate>());

    /// <summary>The bundles of the last successful <see cref="LoadAllCrates"/>, by name.</summary>
    public static IReadOnlyDictionary<string, AssetBundleCrate> Crates { get; private set; } =
        new Dictionary<string, AssetBundleCrate>();

    /// <summary>
    /// Nothing is cached here: each call sends a new request.
    /// </summary>
    public static IPromise<AssetBundleCrate> LoadCrate(string bundleName)
    {
        // Escaping keeps the name a single path segment: "a/b" becomes "a%2Fb".
        var url = Addresses.Join(Platform.Settings.StaticBaseUrl, $"apps/asset-bundles/{Uri.EscapeDataString(bundleName)}");
        if (!Addresses.IsTrusted(url))
            return Promise.Rejected<AssetBundleCrate>(
                new IOException($"{nameof(HubSettings.StaticBaseUrl)} needs an https address"));

        return new WebRequest(url).Send()
            .Map(response => response switch
            {
                { IsNetworkError: true } => throw new IOException("There is a problem occured on a system level. Sad but true"),
                { IsHttpError: true } => throw new IOException(
                    $"There is a problem occured while downloading of asset bundle. Response code is {response.StatusCode}"),
                _ => response.Data,
            })
            .Then(zip => AsyncManager.ExecuteOnAnotherThread(() => new AssetBundleCrate(bundleName, AssetBundle.Read(zip))));
    }

    /// <summary>Replaces <see cref="Crates"/> when all have loaded, and leaves it alone if one fails.</summary>
    public static IPromise LoadAllCrates(IEnumerable<string> bundleNames) =>
        Promise.All(bundleNames.Select(LoadCrate)).Then(crates => Crates = crates.ToDictionary(crate => crate.BundleName));
}
