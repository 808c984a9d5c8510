namespace Orvantis.Interaction;

/// <summary>A bar that shows a value and takes a new one from where it is clicked.</summary>
/// <param name="track">The rectangle whose left and right edges stand for the bounds.</param>
/// <param name="handle">The filled part, anchored at the track's left edge.</param>
public sealed class VRProgressBar(RectTransform track, RectTransform handle)
    : UIMultiInputHandleComponent, IPointClickTarget, IFocusPointTarget
{
    /// <summary>Raised with the new value when a click ends.</summary>
    public EventList<float> OnScrollEvent { get; } = new();

    /// <summary>Set the bounds before the value: changing them neither clamps nor redraws.</summary>
    public float MinValue { get; set; }

    /// <inheritdoc cref="MinValue"/>
    public float MaxValue { get; set; } = 1;

    public bool AutoClickable { get; init; }

    public float Value
    {
        get;
        set
        {
            field = value > MinValue ? MathF.Min(value, MaxValue) : MinValue;
            DrawHandle();
        }
    }

    public void ClickDown(RayHit hit)
    {
        OnMultiClick();
        SetValueFromPoint(hit.Point);
    }

    public void ClickHold(RayHit hit) => SetValueFromPoint(hit.Point);

    public void ClickUp(RayHit hit)
    {
        SetValueFromPoint(hit.Point);
        OnScrollEvent.Invoke(Value);
    }

    public void FocusIn() => OnMultiFocusIn();

    public void Focus(RayHit hit) { }

    public void FocusOut() => OnMultiFocusOut();

    protected override void OnResize() => DrawHandle();

    void DrawHandle() => handle.Width = track.Width * Interpolation.Clamp01((Value - MinValue) / (MaxValue - MinValue));

    // Measured along the bar's own axis, so that it holds whichever way the window faces.
    void SetValueFromPoint(Vector3 point) =>
        Value = float.Lerp(MinValue, MaxValue, (track.InverseTransformPoint(point).X - track.Rect.Min.X) / track.Width);
}
