namespace Orvantis.Interaction;

/// <summary>Moves to the main camera once, and again whenever another camera takes that one's place.</summary>
public sealed class CameraFollower : Component
{
    Camera? _mainCamera;

    protected override void OnCreate() => FollowMainCamera();

    protected override void OnUpdate()
    {
        if (_mainCamera is not { IsActiveAndEnabled: true }) FollowMainCamera();
    }

    void FollowMainCamera()
    {
        _mainCamera = Camera.Main;
        if (_mainCamera is not null) Transform.Position = _mainCamera.Transform.Position;
    }
}
