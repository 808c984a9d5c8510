using Orvantis.Player;

namespace Orvantis.Core;

/// <summary>What the start-up sequence needs of the main scene.</summary>
public interface IInitializationMainView
{
    Vector3 CameraPosition { get; }

    /// <summary>The object under which all windows and environments live.</summary>
    SceneObject NavigationRoot { get; }

    OvInput OvInput { get; }

    TextInput TextInput { get; }

    Autoclick Autoclick { get; }

    VideoSpheres VideoSpheres { get; }

    BottomButtons BottomButtons { get; }

    void NetworkingWarning(bool showWarning);

    void StartInputInteraction(IControllerView controllerView);

    void EnableRecenter();
}

/// <summary>Announces the main scene to the start-up sequence.</summary>
public sealed class InitializationMainComponent : InjectedBehaviour, IInitializationMainView
{
    [Inject] readonly Initialization _initialization = null!;

    public required Transform MainCameraTransform { private get; init; }

    public required SceneObject NavigationRoot { get; init; }

    public required BottomButtons BottomButtons { get; init; }

    public required TextInputComponent TextInputComponent { private get; init; }

    public required IOvInputView OvInputComponent { private get; init; }

    public required IAutoclickView AutoclickComponent { private get; init; }

    public required VideoSpheresComponent VideoSpheresComponent { private get; init; }

    public required IWarning WarningDialog { private get; init; }

    public required RecenterComponent RecenterComponent { private get; init; }

    public Vector3 CameraPosition => MainCameraTransform.Position;

    public OvInput OvInput => OvInputComponent.Presenter;

    public TextInput TextInput => TextInputComponent.Presenter;

    public Autoclick Autoclick => AutoclickComponent.Presenter;

    public VideoSpheres VideoSpheres => VideoSpheresComponent.Presenter;

    public void NetworkingWarning(bool showWarning)
    {
        if (showWarning) WarningDialog.ShowWarning(LocalisationProvider.GetResourceString("offline_warning"));
    }

    public void StartInputInteraction(IControllerView controllerView) =>
        OvInputComponent.StartInteraction(AutoclickComponent, controllerView);

    public void EnableRecenter() => RecenterComponent.SceneObject.SetActive(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        _initialization.MainViewReady(this);
    }
}
