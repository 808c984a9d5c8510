using Orvantis.Catalog;

namespace Orvantis.Scenes;

/// <summary>
/// The online sources, which the player and the catalog windows share. They stay active whichever window is open.
/// </summary>
public sealed record VideoSources(
    SceneObject SceneObject, YoutubeAPIBridge Youtube, YoukuApiBridge Youku, FacebookApiBridge Facebook) : ISceneNode
{
    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>The bridges by the source kind of the items they serve.</summary>
    public Dictionary<string, IRemoteVideoSourceApiBridge> ByKind =>
        new() { ["youtube"] = Youtube, ["youku"] = Youku, ["facebook"] = Facebook };

    public static VideoSources Build()
    {
        var root = new SceneObject("VideoSources").With(new YoutubeApi());
        return new(
            root,
            root.Add(new YoutubeAPIBridge(root.Add(new YoutubeRequests()))),
            root.Add(new YoukuApiBridge(root.Add(new YoukuRequests()))),
            root.Add(new FacebookApiBridge(root.Add(new FacebookRequests()))));
    }
}
