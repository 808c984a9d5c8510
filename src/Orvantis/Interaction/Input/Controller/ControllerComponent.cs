/*
 * Sets out what the controller's presenter needs from its view, and implements it in the scene.
 * The component creates the presenter, which calls back to place and colour the pointer, while
 * each update poses the hand that the ray starts from.
 */
namespace Orvantis.Interaction;

public interface IControllerView
{
    bool Visible { set; }

    Transform RaySource { get; }

    Controller Presenter { get; }

    void StartInteraction();

    void SetPointerPosition(Vector3 pointPosition, bool active);

    void SetPointerOutside();
}

/// <summary>The controller in the scene. Its ray starts at <paramref name="hand"/>, which the arm model poses.</summary>
public sealed class ControllerComponent(Transform hand, MeshRenderer pointer, Color activeColor, Color inactiveColor)
    : Component, IControllerView
{
    const float PointerDistance = 15;

    bool _ready;

    /// <summary>
    /// Created on first use, which also registers it with the input hub; later reads return the
    /// same presenter.
    /// </summary>
    public Controller Presenter => field ??= new(this);

    public Transform RaySource => hand;

    public bool Visible { set => hand.SceneObject.SetActive(value); }

    public void StartInteraction() => _ready = true;

    public void SetPointerPosition(Vector3 pointPosition, bool active)
    {
        pointer.Transform.Position = pointPosition;
        pointer.Material.Color = active ? activeColor : inactiveColor;
    }

    public void SetPointerOutside() => SetPointerPosition(hand.Position + hand.Forward * PointerDistance, active: false);

    protected override void OnUpdate()
    {
        // Until StartInteraction is called, the hand keeps its pose.
        if (_ready) ArmModel.UpdateArm(Presenter.StateOrigin, CameraUtils.CameraTransform, hand);
    }
}
