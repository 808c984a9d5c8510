/*
 * Builds the skybox objects from two lists of definitions, built-in ones first.
 */
namespace Orvantis.Interaction;

public readonly record struct BuiltInSkyboxDefinition(string Title, Sprite Thumbnail, Texture Texture);

public readonly record struct DownloadableSkyboxDefinition(string Title, Sprite Thumbnail, string Url);

/// <summary>The skyboxes that the user can choose from, in the order of the menu.</summary>
public sealed class StandartSkyboxList(
    IEnumerable<BuiltInSkyboxDefinition> builtIn, IEnumerable<DownloadableSkyboxDefinition> downloadable)
{
    public OrderedDictionary<string, AbstractSkybox> GetSkyboxes()
    {
        // Titles must be unique across both lists, because Add throws on a repeated one. Each call
        // makes new objects, so a texture downloaded by one set is not held in memory by another.
        var skyboxes = new OrderedDictionary<string, AbstractSkybox>();
        foreach (var (title, thumbnail, texture) in builtIn) skyboxes.Add(title, new BuiltInSkybox(thumbnail, texture));
        foreach (var (title, thumbnail, url) in downloadable) skyboxes.Add(title, new DownloadableSkybox(thumbnail, url));
        return skyboxes;
    }
}
