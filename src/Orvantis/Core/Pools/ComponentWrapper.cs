namespace Orvantis.Core;

public interface IWrapper<out T>
{
    T Wrapped { get; }
}

/// <summary>Owns an unseen scene object with one component, so that the component can be passed around as a service.</summary>
public class ComponentWrapper<T> : IWrapper<T> where T : Component, new()
{
    public T Wrapped { get; } = Stage.Add(new SceneObject(typeof(T).Name)).Add(new T());
}
