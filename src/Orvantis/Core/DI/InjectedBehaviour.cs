namespace Orvantis.Core;

/// <summary>A component whose marked fields are filled once, when it is first enabled.</summary>
public abstract class InjectedBehaviour : Component
{
    public bool DependenciesIsInjected { get; private set; }

    /// <summary>Activating through this fills the fields even if the component itself is disabled.</summary>
    public bool SceneObjectActive
    {
        get => SceneObject.ActiveSelf;
        set
        {
            if (value == SceneObject.ActiveSelf) return;
            SceneObject.SetActive(value);
            if (value) CheckDependencies();
        }
    }

    /// <summary>Fills the fields now, for a component that is called before it has been enabled.</summary>
    public void CheckDependencies()
    {
        if (DependenciesIsInjected) return;
        Container.InjectDependencies(this);
        DependenciesIsInjected = true;
    }

    protected override void OnEnable() => CheckDependencies();
}
