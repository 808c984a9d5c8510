namespace Orvantis.Core;

public static class TemplatePoolUtils
{
    /// <summary>Puts an object exactly on its new parent, or on the origin when there is none.</summary>
    public static void AddChild(SceneObject? parent, SceneObject child)
    {
        child.Transform.SetParent(parent?.Transform, keepWorldPose: false);
        ResetTransform(child.Transform);
    }

    public static void ResetTransform(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
