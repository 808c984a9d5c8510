namespace Orvantis.Interaction;

/// <summary>Guesses where the hand is from the head's position and the way the controller points.</summary>
public static class ArmModel
{
    const float ExtensionWeight = 0.4f, ElbowBendRatio = 0.6f;
    const float MinExtensionAngle = 7, MaxExtensionAngle = 60;

    // The scene is three times life size.
    const float SceneScale = 3;

    static readonly Vector3 ElbowRestPosition = new(0.195f, -0.5f, 0.005f), WristRestPosition = new(0, 0, 0.25f);
    static readonly Vector3 ControllerRestPosition = new(0, 0, 0.05f), ArmExtensionOffset = new(-0.13f, 0.14f, 0.08f);
    static readonly Vector3 NeckOffset = new(0, 0.075f, 0.08f);

    /// <summary>Where the neck is, for a head that turns about it.</summary>
    public static Vector3 ApplyInverseNeckModel(Transform head) =>
        head.Position - (head.Rotation.Rotate(NeckOffset) - Vector3.UnitY * NeckOffset.Y);

    public static void UpdateArm(IControllerStateOrigin origin, Transform head, Transform controller)
    {
        var handed = new Vector3(origin.IsRightHand ? 1 : -1, 1, 1) * SceneScale;
        var forward = origin.Orientation.Rotate(Vector3.UnitZ);
        var aim = Angles.FromTo(Vector3.UnitZ, forward);

        var elevation = 90 - Angles.Between(forward, Vector3.UnitY);
        var extension = Interpolation.Clamp01((elevation - MinExtensionAngle) / (MaxExtensionAngle - MinExtensionAngle));

        // The wrist takes its share of the aim and the elbow the rest; pointing backwards is all elbow.
        var suppression = 1 - MathF.Pow(Angles.Between(aim, Quaternion.Identity) / 180, 6);
        var wristShare = (1 - ElbowBendRatio + ElbowBendRatio * extension * ExtensionWeight) * suppression;
        var wristBend = Quaternion.Lerp(Quaternion.Identity, aim, wristShare);
        var elbowRotation = Quaternion.Inverse(wristBend) * aim;

        var elbow = (ElbowRestPosition + ArmExtensionOffset * extension) * handed;
        var wrist = elbow + elbowRotation.Rotate(WristRestPosition * handed);
        controller.Position = head.Position + wrist + (elbowRotation * wristBend).Rotate(ControllerRestPosition * handed);
        controller.Rotation = origin.Orientation;
    }
}
