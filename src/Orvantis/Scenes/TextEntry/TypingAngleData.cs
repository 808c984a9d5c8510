namespace Orvantis.Scenes;
/// <summary>While the text input panel is open, the gaze may reach its outermost keys without the panel moving away.</summary>
public sealed class TypingAngleData(ViewRotatorAngleData otherwise) : ViewRotatorAngleData
{
    const float KeyboardAngle = 55;

    public ISceneNode? Panel { get; set; }

    public override float GetAngle() => Panel is { SceneObject.ActiveSelf: true } ? KeyboardAngle : otherwise.GetAngle();

    public override void Initalization() => otherwise.Initalization();
}
