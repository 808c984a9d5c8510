namespace Orvantis.Player;

/// <summary>A screen's holder, with the pose that the scene gave it, and the screen's scaler.</summary>
public sealed class TheaterSettingsContainer(Transform holder, TheaterScreenScaler scaler)
{
    readonly (Vector3, Quaternion) _defaultPose = (holder.LocalPosition, holder.LocalRotation);

    public Transform Holder => holder;

    public void ResetHolderPositionAndRotation() => (holder.LocalPosition, holder.LocalRotation) = _defaultPose;

    public void SetHolderActive(bool state) => holder.SceneObject.SetActive(state);

    public void UpdateAspectRatio(float width, float height) => scaler.UpdateAspectRatio(width, height);
}
