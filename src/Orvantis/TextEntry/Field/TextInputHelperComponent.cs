namespace Orvantis.TextEntry;

/// <summary>
/// A copy of the text that floats under the gaze for a while after each change, so the eyes can stay on the keys.
/// </summary>
public sealed class TextInputHelperComponent(Label text, CanvasGroup canvasGroup) : InjectedBehaviour
{
    /// <summary>From the head: z along the gaze, x and y along the world's axes.</summary>
    public static readonly Vector3 Offset = new(0, -1, 12);

    const float FadeSeconds = 0.8f, StaySeconds = 4;

    [Inject] readonly OvInput _input = null!;

    FadeStateController FadeController =>
        field ??= new(new CanvasGroupFader(canvasGroup), new(FadeSeconds, 0, canvasGroup.Alpha, StaySeconds));

    public void SetText(string? value)
    {
        text.Text = value;
        if (string.IsNullOrEmpty(value)) FadeController.Hide();
        else FadeController.Show();
    }

    protected override void OnUpdate()
    {
        // Whoever points with a controller can watch the field itself, so the copy waits behind the head.
        if (_input.IsUseController) Transform.Position = CameraUtils.InFrontOfCamera(-1);
        else (Transform.Position, Transform.Rotation) =
            (CameraUtils.InFrontOfCamera(Offset), CameraUtils.CameraTransform.Rotation);
        FadeController.Tick();
    }

    protected override void OnDisable()
    {
        FadeController.Reset();
        canvasGroup.Alpha = 0;
    }
}
