namespace Orvantis.Interaction;

/// <summary>
/// Slides its first child up or down inside its own rectangle, a step per call and one step after the other. A step stops
/// where the content's edge meets the viewport's, and the button for an aligned edge is hidden.
/// </summary>
public sealed class VerticalContentShifter(SceneObject? shiftUpButton = null, SceneObject? shiftDownButton = null) : Component
{
    const float SlideSeconds = 0.3f, Epsilon = 1e-3f;

    readonly Queue<int> _shiftQueue = new();
    readonly PromiseTimer _timer = new();
    RectTransform? _content;
    bool _isShifting;

    /// <summary>In the viewport's units.</summary>
    public float StepSize { get; init; } = 2;

    public void ShiftUp() => _shiftQueue.Enqueue(1);

    public void ShiftDown() => _shiftQueue.Enqueue(-1);

    protected override void OnCreate()
    {
        if (Transform is RectTransform { Children: [RectTransform first, ..] }) _content = first;
        else OvLog.e(nameof(VerticalContentShifter), $"{SceneObject.Name} needs a rectangle with the content as its first child");
    }

    protected override void OnUpdate()
    {
        _timer.Advance(Time.Delta);
        if (_isShifting || _content is null) return;

        var y = _content.LocalPosition.Y;
        var bottomAligned = RectTransform.Rect.Min.Y - _content.Rect.Min.Y * _content.LocalScale.Y;
        var topAligned = RectTransform.Rect.Max.Y - _content.Rect.Max.Y * _content.LocalScale.Y;
        shiftDownButton?.SetActive(MathF.Abs(y - bottomAligned) >= Epsilon);
        shiftUpButton?.SetActive(MathF.Abs(y - topAligned) >= Epsilon);
        if (_shiftQueue.TryDequeue(out var direction)) Slide(_content, direction, direction > 0 ? bottomAligned : topAligned);
    }

    void Slide(RectTransform content, int direction, float limit)
    {
        var start = content.LocalPosition;
        _isShifting = true;
        _timer.WaitUntil(timing =>
        {
            var y = start.Y + direction * StepSize * Interpolation.Clamp01(timing.Elapsed / SlideSeconds);
            var isAtEdge = (y - limit) * direction > 0;
            content.LocalPosition = start with { Y = isAtEdge ? limit : y };
            return isAtEdge || timing.Elapsed >= SlideSeconds;
        }).Then(() => _isShifting = false).LogCatch();
    }
}
