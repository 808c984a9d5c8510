/*
 * Compares the object's direction from the head with the gaze in each update, and orbits it about
 * the vertical axis while the difference exceeds the angle that angleData gives. The pose stored
 * in OnCreate is put back by OnStart and by each RecenterEvent.
 */
namespace Orvantis.Interaction;

/// <summary>Swings its object round the head, slowly at first, when the gaze has turned too far from it.</summary>
public sealed class WindowsViewRotator(ViewRotatorAngleData angleData) : InjectedBehaviour, IEventHandler<RecenterEvent>
{
    const float OrbitSpeed = 200, Rate = 0.05f;

    [Inject] readonly UserAppSettings _userAppSettings = null!;

    Vector3 _defaultPosition;
    Quaternion _defaultRotation;
    float _step;

    static Vector3 Heading =>
        Vector3.Normalize(CameraUtils.CameraTransform.Forward with { Y = CameraUtils.CameraTransform.Position.Y });

    public void OnEvent(RecenterEvent message) => ReturnToDefault();

    protected override void OnCreate()
    {
        EventPipe.Register(this);
        // Must precede the first GetAngle: the window-based angle data gets its Navigation here
        // and answers 10 without it.
        angleData.Initalization();
        (_defaultPosition, _defaultRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var camera = CameraUtils.CameraTransform.Position;
        Transform.Position = Heading * Vector3.Distance(Transform.Position, camera);
        Transform.LookAt(camera);
        // LookAt aims the forward axis at the head; the half turn makes it point outwards.
        Transform.Rotate(0, 180, 0);
    }

    protected override void OnStart() => ReturnToDefault();

    protected override void OnUpdate()
    {
        if (!_userAppSettings.RotateViewEnabled) return;
        var camera = CameraUtils.CameraTransform.Position;
        var angle = Angles.SignedBetween(Transform.Position - camera, Heading, Vector3.UnitY);
        if (MathF.Abs(angle) <= angleData.GetAngle())
        {
            // Back within the angle, the next swing starts slowly again.
            _step = 0;
            return;
        }
        // Grows by 0.05 a second, so two seconds outside the angle give 0.1.
        _step += Time.Delta * Rate;
        Transform.RotateAround(camera, Vector3.UnitY, MathF.CopySign(OrbitSpeed * Interpolation.SmoothStep(_step), angle));
    }

    protected override void OnDestroy() => EventPipe.Unregister(this);

    void ReturnToDefault() => (Transform.Position, Transform.Rotation) = (_defaultPosition, _defaultRotation);
}
