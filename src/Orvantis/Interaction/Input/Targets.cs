namespace Orvantis.Interaction;

// A target is found on the scene object that carries the collider which the ray hit.

/// <summary>Anything that a click can land on.</summary>
public interface IClickTarget;

public interface IAutoClickTarget
{
    /// <summary>Whether resting the gaze on it clicks it.</summary>
    bool AutoClickable { get; }
}

public interface ISimpleClickTarget : IAutoClickTarget, IClickTarget
{
    void Click();
}

/// <summary>A target that cares where it is clicked.</summary>
public interface IPointClickTarget : IAutoClickTarget, IClickTarget
{
    void ClickUp(RayHit hit);

    void ClickDown(RayHit hit);

    void ClickHold(RayHit hit);
}

/// <summary>A backdrop: it swallows clicks and shields what lies behind it.</summary>
public interface IInactiveClickTarget : IClickTarget
{
    float GetDistance(Vector3 hitPoint);
}

public interface IFocusTarget
{
    void FocusIn();

    void FocusOut();
}

public interface IFocusPointTarget
{
    void FocusIn();

    /// <summary>Called in every frame in which the ray rests on the target.</summary>
    void Focus(RayHit hit);

    void FocusOut();
}

/// <summary>Hears of the ray passing through it, even behind other targets.</summary>
public interface IHoverTarget
{
    void HoverIn();

    void HoverOut();
}

public enum Swipe { Left, Right, Down, Up }

public interface ISwipeTarget
{
    void Swipe(Swipe swipe);
}
