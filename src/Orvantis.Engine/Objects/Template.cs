namespace Orvantis.Engine;

/// <summary>A recipe for a scene object. <typeparamref name="T"/> is the object itself or a component on its root.</summary>
public sealed class Template<T>(Func<T> build) where T : class, ISceneNode
{
    /// <summary>Builds a copy outside the scene.</summary>
    public T Build() => build();

    /// <summary>Builds a copy as the last child of <paramref name="parent"/>, or at the stage's root when that is null.</summary>
    public T Instantiate(Transform? parent)
    {
        var copy = build();
        copy.SceneObject.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
