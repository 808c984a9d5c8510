namespace Orvantis.Interaction;

public enum ShiftDirection { Up, Down }

/// <summary>Nudges a scroll view's content: called once per frame, it moves <see cref="StepSize"/> units a second.</summary>
public sealed class VerticalContentShifter2(ScrollView? scrollView = null) : Component
{
    public float StepSize { get; init; } = 2;

    public void ShiftUp() => Shift(ShiftDirection.Up);

    /// <summary>Moves the content down, which brings its top into view.</summary>
    public void ShiftDown() => Shift(ShiftDirection.Down);

    public void Shift(ShiftDirection direction)
    {
        if (scrollView is not { Content.Height: > 0 and var height }) return;
        scrollView.VerticalNormalizedPosition += (direction == ShiftDirection.Down ? StepSize : -StepSize) / height * Time.Delta;
    }

    protected override void OnEnable() => scrollView ??= SceneObject.Get<ScrollView>();
}
