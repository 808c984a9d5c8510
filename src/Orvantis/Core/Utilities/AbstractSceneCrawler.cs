namespace Orvantis.Core;

/// <summary>
/// The base of tools that visit the whole scene, inactive objects included: each root, then its descendants depth first,
/// then their components of type <typeparamref name="T"/>.
/// </summary>
public abstract class AbstractSceneCrawler<T> where T : class
{
    public static string GetPathInScene(Transform? transform) =>
        transform is null ? "" : $@"{GetPathInScene(transform.Parent)}\{transform.SceneObject.Name}";

    public void Crawl()
    {
        var roots = Stage.RootObjects;
        CrawlScene(roots);
        foreach (var root in roots)
        {
            CrawlRootSceneObject(root);
            CrawlChildrenObjects(root);
            root.GetAllInChildren<T>(includeInactive: true).ForEach(CrawlComponent);
        }
    }

    /// <summary>Loaded scenes share one stage, so this runs once.</summary>
    protected virtual void CrawlScene(IReadOnlyList<SceneObject> roots) { }

    protected virtual void CrawlRootSceneObject(SceneObject root) { }

    protected virtual void CrawlObject(SceneObject sceneObject) { }

    protected virtual void CrawlComponent(T component) { }

    void CrawlChildrenObjects(SceneObject parent)
    {
        foreach (var child in parent.Transform.Children.ToArray())
        {
            CrawlObject(child.SceneObject);
            CrawlChildrenObjects(child.SceneObject);
        }
    }
}
