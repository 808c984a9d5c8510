namespace Orvantis.Device;

/// <summary>Touches on the active page, in page pixels from its top left corner.</summary>
public interface IPageInput
{
    void SendTouchDownEvent(float x, float y);

    void SendTouchUpEvent(float x, float y);

    /// <summary>One step, as of a wheel: positive x goes towards the right of the page, and positive y towards its top.</summary>
    void SendScrollEvent(float scrollX, float scrollY);
}
