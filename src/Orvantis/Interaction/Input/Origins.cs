/*
 * Splits input devices into roles that are polled for their state instead of raising events.
 * OvInput.RegisterOrigin sorts an origin into lists for the click, swipe, back and close roles.
 */
namespace Orvantis.Interaction;

/// <summary>Something that produces presses; see <see cref="OvInput.RegisterOrigin"/>.</summary>
public interface IOrigin;

public interface IClickOrigin : IOrigin
{
    bool CheckTriggerHold();

    bool CheckTriggerDown();

    bool CheckTriggerUp();
}

public interface ISwipeOrigin : IOrigin
{
    Vector2 TouchpadAxis { get; }

    bool CheckTouchpadHold();

    bool CheckTouchpadDown();

    bool CheckTouchpadUp();
}

public interface IBackButtonOrigin : IOrigin
{
    bool CheckBackDown();

    bool CheckBackUp();
}

public interface ICloseButtonOrigin : IOrigin
{
    bool CheckCloseDown();

    bool CheckCloseUp();
}

/// <summary>
/// No list in OvInput holds this role; OvInputComponent reads availability from it to choose each
/// frame's ray.
/// </summary>
public interface IControllerStateOrigin : IOrigin
{
    Quaternion Orientation { get; }

    bool IsRightHand { get; }

    bool IsControllerAvailable { get; }
}

public interface IControllerOrigin : IControllerStateOrigin, IBackButtonOrigin, IClickOrigin, ISwipeOrigin;
