namespace Orvantis.Interaction;

/// <summary>Stays a fixed distance below the camera.</summary>
public sealed class FollowCameraPositionOffsetted(Transform camera, float verticalOffset) : Component
{
    protected override void OnLateUpdate() => Transform.Position = camera.Position - Vector3.UnitY * verticalOffset;
}
