namespace Orvantis.Core;

/// <summary>What the start-up sequence needs of the boot scene.</summary>
public interface IInitializationPlatformView
{
    Camera LeftEyeCamera { get; }

    Camera RightEyeCamera { get; }

    StandartSkyboxList StandartSkyboxList { get; }

    IControllerView ControllerComponent { get; }

    LocalisationProvider LocalisationProvider { get; }

    void MoveCameraTo(Vector3 mainViewCameraPosition);
}

/// <summary>Starts the application when the boot scene comes alive.</summary>
public sealed class InitializationPlatformComponent(Transform cameraRig, IInitializationProgressView progress)
    : Component, IInitializationPlatformView
{
    public required Camera LeftEyeCamera { get; init; }

    public required Camera RightEyeCamera { get; init; }

    public required StandartSkyboxList StandartSkyboxList { get; init; }

    public required IControllerView ControllerComponent { get; init; }

    public required LocalisationProvider LocalisationProvider { get; init; }

    public Initialization Presenter => field ??= new(this, progress.Presenter);

    public void MoveCameraTo(Vector3 mainViewCameraPosition) => cameraRig.Position = mainViewCameraPosition;

    protected override void OnCreate() => Presenter.Init();
}
