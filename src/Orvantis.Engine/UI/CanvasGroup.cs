namespace Orvantis.Engine;

/// <summary>Multiplies the opacity of every graphic on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Interpolation.Clamp01(value); } = 1;

    /// <summary>The product of all groups on and above a transform.</summary>
    public static float OpacityOf(Transform? transform) => transform is null
        ? 1
        : (transform.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * OpacityOf(transform.Parent);
}
