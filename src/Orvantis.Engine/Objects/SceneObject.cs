using System.Runtime.InteropServices;

namespace Orvantis.Engine;

/// <summary>A scene object, or a component, which stands for the object that carries it.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }

    bool IsDestroyed { get; }
}

/// <summary>
/// A named node of the scene with a transform, children and components. A new object is outside the scene, so no hook
/// runs until it, or the tree it was built into, is added to the <see cref="Stage"/> or to an active object.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    static readonly Stack<List<Component>> SpareLists = new();

    readonly List<Component> _components = [];

    public SceneObject(string name) : this(name, new Transform()) { }

    SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no layout rectangle.");

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject ISceneNode.SceneObject => this;

    internal bool IsStageRoot { get; set; }

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Makes an object with a layout rectangle, centred on its parent.</summary>
    public static SceneObject Rect(string name, float width = 0, float height = 0) =>
        new(name, new RectTransform { SizeDelta = new(width, height) });

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Adds components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local pose, and returns the object.</summary>
    public SceneObject Holding(params ReadOnlySpan<ISceneNode> children)
    {
        foreach (var child in children) child.SceneObject.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>
    /// Switches the object. The hooks run inside the call: every creation first, then every enabling, parents first.
    /// </summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray()) component.Destroy();
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.Destroy();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        found.AddRange(_components.OfType<T>());
        foreach (var child in Transform.Children) child.SceneObject.Collect(found, includeInactive);
    }

    internal void RefreshActivity()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        MarkActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsStageRoot, affected);
        foreach (var component in affected) component.EnsureCreated();
        foreach (var component in affected) component.Sync();
        affected.Clear();
        SpareLists.Push(affected);
    }

    void MarkActivity(bool parentActive, List<Component> affected)
    {
        var active = parentActive && ActiveSelf && !IsDestroyed;
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        Transform.Parent?.InvalidateLayout();
        affected.AddRange(Components);
        foreach (var child in Transform.Children) child.SceneObject.MarkActivity(active, affected);
    }
}
