/*
 * Places the object anew in each late update, and at once on a RecenterEvent, for which it is
 * registered from creation to destruction.
 */
namespace Orvantis.Interaction;

/// <summary>Circles the head at a fixed radius and height, always under the gaze's heading.</summary>
public sealed class FollowCameraYRotation : Component, IEventHandler<RecenterEvent>
{
    float? _distanceToCameraAxis;

    public void OnEvent(RecenterEvent message) => OnLateUpdate();

    protected override void OnCreate() => EventPipe.Register(this);

    protected override void OnDestroy() => EventPipe.Unregister(this);

    protected override void OnLateUpdate()
    {
        var camera = CameraUtils.CameraTransform;
        // Measured once, at the first placement, and without height: an offset of (3, 1, 4) gives
        // a radius of 5. Moving the object sideways later has no lasting effect.
        _distanceToCameraAxis ??= ((Transform.Position - camera.Position) with { Y = 0 }).Length();
        var heading = Vector3.Normalize(camera.Forward with { Y = 0 });
        Transform.Position = (camera.Position + heading * _distanceToCameraAxis.Value) with { Y = Transform.Position.Y };
        Transform.Rotation = Angles.LookRotation(Transform.Position - camera.Position);
    }
}
