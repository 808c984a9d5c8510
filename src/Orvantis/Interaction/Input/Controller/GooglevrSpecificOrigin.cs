namespace Orvantis.Interaction;

/// <summary>Escape is the close button. It acts when it goes down, without waiting for its release.</summary>
public sealed class GooglevrSpecificOrigin : ICloseButtonOrigin
{
    public bool CheckCloseDown() => Input.EscapePressed;

    public bool CheckCloseUp() => Input.EscapePressed;
}
