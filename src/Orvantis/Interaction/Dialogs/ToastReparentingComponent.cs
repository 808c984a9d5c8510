/*
 * Moves its object under another parent and back again. OnCreate records the starting parent and
 * local position, which SetDefault restores; while there is no instance, both static calls do
 * nothing.
 */
namespace Orvantis.Interaction;

/// <summary>Lets the toast move in with the text input panel, and back.</summary>
public sealed class ToastReparentingComponent : Component
{
    static ToastReparentingComponent? _instance;

    Transform? _defaultParent;
    Vector3 _defaultLocalPosition;

    static ToastReparentingComponent() => RunState.OnReset(() => _instance = null);

    public static void SetParent(Transform parent) => _instance?.MoveUnder(parent, Vector3.Zero);

    public static void SetDefault() => _instance?.MoveUnder(_instance._defaultParent, _instance._defaultLocalPosition);

    protected override void OnCreate() =>
        (_instance, _defaultParent, _defaultLocalPosition) = (this, Transform.Parent, Transform.LocalPosition);

    void MoveUnder(Transform? parent, Vector3 localPosition)
    {
        // The parent changes first, because the local rotation and position set next are relative
        // to it.
        Transform.SetParent(parent);
        (Transform.LocalRotation, Transform.LocalPosition) = (Quaternion.Identity, localPosition);
    }
}
