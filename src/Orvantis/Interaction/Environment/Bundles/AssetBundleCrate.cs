namespace Orvantis.Interaction;

/// <summary>A bundle's assets by kind and name.</summary>
public sealed class AssetBundleCrate
{
    /// <exception cref="ArgumentException">Two assets of one kind share a name.</exception>
    public AssetBundleCrate(string bundleName, IEnumerable<(string Name, object Asset)> allAssets)
    {
        BundleName = bundleName;
        foreach (var (name, asset) in allAssets) MapFor(asset.GetType()).Add(name, asset);
    }

    public string BundleName { get; }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    public Dictionary<string, Texture> Textures { get; } = [];

    public Dictionary<string, Font> FontAssets { get; } = [];

    public Dictionary<string, Template<SceneObject>> Templates { get; } = [];

    public Dictionary<string, object> Others { get; } = [];

    /// <summary>Gives null for an asset of that name and kind that is of another type.</summary>
    /// <exception cref="KeyNotFoundException">There is no such asset.</exception>
    public T? Get<T>(string name) where T : class =>
        (MapFor(typeof(T))[name] ?? throw new KeyNotFoundException($"The bundle {BundleName} has no asset {name}.")) as T;

    IDictionary MapFor(Type type) =>
        type == typeof(Sprite) ? Sprites
        : type.IsAssignableTo(typeof(Texture)) ? Textures
        : type == typeof(Font) ? FontAssets
        : type == typeof(Template<SceneObject>) ? Templates
        : Others;
}
