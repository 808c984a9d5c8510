namespace Orvantis.Engine;

/// <summary>A marker that shows a position from 0 to 1 along its track. It takes no input.</summary>
public sealed class Scrollbar(RectTransform marker) : Component
{
    /// <summary>The marker is as wide as one step.</summary>
    public int NumberOfSteps
    {
        get;
        set
        {
            field = Math.Max(1, value);
            PlaceMarker();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Interpolation.Clamp01(value);
            PlaceMarker();
        }
    }

    void PlaceMarker()
    {
        var width = 1f / NumberOfSteps;
        var left = Value * (1 - width);
        (marker.AnchorMin, marker.AnchorMax) = (new(left, 0), new(left + width, 1));
    }
}
