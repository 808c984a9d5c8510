namespace Orvantis.Interaction;

/// <summary>How far, in degrees, the gaze may stray before a <see cref="WindowsViewRotator"/> follows it.</summary>
public class ViewRotatorAngleData
{
    public virtual float GetAngle() => 5;

    public virtual void Initalization() { }
}

public sealed class ViewRotatorFixedAngleData(float angle) : ViewRotatorAngleData
{
    public override float GetAngle() => angle;
}

/// <summary>The comfort angle of the window that is on top.</summary>
public sealed class ViewRotatorWindowNavigationAngleData : ViewRotatorAngleData
{
    [Inject] readonly Navigation? _navigation = null;

    public override float GetAngle() => _navigation?.GetCurrentComfortRotateAngle() ?? 10;

    public override void Initalization() => Container.InjectDependencies(this);
}
