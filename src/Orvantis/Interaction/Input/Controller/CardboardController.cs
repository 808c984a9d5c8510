namespace Orvantis.Interaction;

/// <summary>The controller of a viewer that has none: it is never available and never pressed.</summary>
public sealed class CardboardController : IControllerOrigin
{
    public Quaternion Orientation => Quaternion.Identity;

    public bool IsRightHand => false;

    public bool IsControllerAvailable => false;

    public Vector2 TouchpadAxis => Vector2.Zero;

    public bool CheckBackDown() => false;

    public bool CheckBackUp() => false;

    public bool CheckTriggerHold() => false;

    public bool CheckTriggerDown() => false;

    public bool CheckTriggerUp() => false;

    public bool CheckTouchpadHold() => false;

    public bool CheckTouchpadDown() => false;

    public bool CheckTouchpadUp() => false;
}
