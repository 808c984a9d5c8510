namespace Orvantis.Interaction;

/// <summary>Keeps an object active exactly while the user looks down by at least an angle.</summary>
public sealed class ActivateGoIfXRotHigher(float angleBarrier = 45) : Component
{
    SceneObject? _target;

    public void SetTargetObject(SceneObject target) => _target = target;

    protected override void OnLateUpdate() => _target?.SetActive(CameraUtils.GetRotationX() >= angleBarrier);
}
