namespace Orvantis.Player;

/// <summary>The environment behind the player window: the two eyes' screens and the cinema.</summary>
public sealed class VideoSpheresComponent(EyeSphereComponent leftSphere, EyeSphereComponent rightSphere, SceneObject cinema)
    : Component, IEyeSpheresView, IEnvironment
{
    public VideoSpheres Presenter => field ??= new(this, leftSphere, rightSphere);

    public EnvironmentType EnvironmentType => EnvironmentType.VideoEnvironment;

    public bool ShowsPicture => leftSphere.IsActiveAndEnabled;

    public void SetActiveCinema(bool active) => cinema.SetActive(active);

    public void ToggleCinema() => cinema.SetActive(!cinema.ActiveSelf);
}
