namespace Orvantis.WebBrowser;

/// <summary>Knows whether the gaze passes through its collider, and takes neither focus nor clicks.</summary>
public sealed class GazeArea : Component, IHoverTarget
{
    public bool IsLookedAt { get; private set; }

    public void HoverIn() => IsLookedAt = true;

    public void HoverOut() => IsLookedAt = false;
}
