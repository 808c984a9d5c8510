namespace Orvantis.Interaction;

/// <summary>Lets an event list show and hide the object it sits on.</summary>
public sealed class WindowController : Component
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
