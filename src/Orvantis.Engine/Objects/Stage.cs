namespace Orvantis.Engine;

/// <summary>The roots of everything that is in the scene, and the loading of further scenes beside them.</summary>
public static class Stage
{
    static readonly List<SceneObject> Roots = [];
    static readonly Dictionary<string, Func<SceneObject>> Builders = [];

    static Stage() => RunState.OnReset(() =>
    {
        Builders.Clear();
        SceneLoaded = null;
    });

    /// <summary>Raised with a loaded scene's name, which is the last segment of its path.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>A copy, in the order they were added.</summary>
    public static IReadOnlyList<SceneObject> RootObjects => [.. Roots];

    /// <summary>Puts a tree into the scene, which activates it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null, keepWorldPose: false);
        return root;
    }

    public static void Define(string path, Func<SceneObject> build) => Builders[path] = build;

    /// <summary>Builds the scene defined under <paramref name="path"/> at the start of the next frame and adds it.</summary>
    public static void LoadAdditive(string path)
    {
        var build = Builders.GetValueOrDefault(path) ?? throw new ArgumentException($"There is no scene {path}.", nameof(path));
        Runtime.Inbox.Enqueue(() =>
        {
            Add(build());
            SceneLoaded?.Invoke(Path.GetFileName(path));
        });
    }

    /// <summary>Walks the whole scene: not for use in every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots) root.Collect(found, includeInactive);
        return found;
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsStageRoot = true;
        Roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsStageRoot) Roots.Remove(root);
        root.IsStageRoot = false;
    }

    internal static void DestroyAll()
    {
        // Everything is switched off first, so that no disable hook meets a destroyed object.
        foreach (var root in Roots.ToArray().Reverse()) root.SetActive(false);
        while (Roots is [.., var last]) last.Destroy();
    }
}
