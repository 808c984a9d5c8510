namespace Orvantis.Interaction;

/// <summary>A panel's backdrop. It stops the ray, and a click on it is neither a click nor an outside click.</summary>
public sealed class RectBackground : Component, IInactiveClickTarget
{
    public float GetDistance(Vector3 hitPoint) => 0;
}
