namespace Orvantis.Interaction;

public static class AnimationUtils
{
    const float DegreesPerUnit = -60;

    /// <summary>
    /// Places something on the circle round the camera that runs through <paramref name="zeroPosition"/>, facing outwards.
    /// </summary>
    public static void CircleRotate(Transform transform, Vector3 zeroPosition, float animationParameter)
    {
        var camera = CameraUtils.CameraTransform.Position;
        var heading = Angles.Euler(0, animationParameter * DegreesPerUnit, 0);
        var place = camera + heading.Rotate(Vector3.UnitZ) * Vector3.Distance(camera, zeroPosition);
        (transform.Position, transform.Rotation) = (place with { Y = transform.Position.Y }, heading);
    }
}
