namespace Orvantis.Interaction;

/// <summary>Keeps its object in the middle of the view.</summary>
public class HeadLocked(float distance) : Component
{
    protected override void OnLateUpdate() => CameraUtils.PlaceInView(Transform, distance);
}
