namespace Orvantis.Interaction;

/// <summary>Pushes its object along the parent's forward axis by the user's viewer distance.</summary>
public sealed class ViewerDistanceView(float transitionScale = 1) : InjectedBehaviour
{
    const float Epsilon = 0.0001f;

    [Inject] readonly IViewDistanceSettings _viewDistanceSettings = null!;

    protected override void OnLateUpdate()
    {
        var target = _viewDistanceSettings.ViewDistance * transitionScale;
        if (MathF.Abs(Transform.LocalPosition.Z - target) >= Epsilon) Transform.LocalPosition = new(0, 0, target);
    }
}
