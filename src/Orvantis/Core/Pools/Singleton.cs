/*
 * Gives each type T one shared component. The Instance getter returns the stored one, else the
 * first found in the scene, else a newly added one. The static fields exist separately for each T,
 * so destroying one singleton leaves the others usable.
 */
namespace Orvantis.Core;

/// <summary>A component of which the scene holds one. If the scene has none, the first use creates it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    const string Tag = "Singleton";

    static readonly Lock InstanceLock = new();
    static T? _instance;
    static bool _applicationIsQuitting;

    static Singleton() => RunState.OnReset(() => (_instance, _applicationIsQuitting) = (null, false));

    /// <summary>Null once the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                OvLog.w(
                    Tag, $"Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            // Search and creation happen inside the lock, so two threads asking at once get the
            // same instance.
            lock (InstanceLock) return _instance ??= FindOrCreate();
        }
    }

    /// <summary>
    /// Set by any destruction, not just at quitting; Instance then stays null until RunState
    /// resets.
    /// </summary>
    protected override void OnDestroy() => _applicationIsQuitting = true;

    static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
            OvLog.e(Tag, "Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        return found.FirstOrDefault() ?? Stage.Add(new SceneObject($"(singleton) {typeof(T)}")).Add(new T());
    }
}
