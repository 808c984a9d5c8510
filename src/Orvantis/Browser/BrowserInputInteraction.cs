namespace Orvantis.WebBrowser;

/// <summary>The page as a target. Resting the gaze on it never clicks, or nobody could read it.</summary>
public sealed class BrowserInputInteraction(BrowserComponent window) : Component, IPointClickTarget, IFocusPointTarget
{
    public bool AutoClickable => false;

    public void ClickDown(RayHit hit) => window.Presenter.ClickDown(hit.TextureCoordinate.X, 1 - hit.TextureCoordinate.Y);

    public void ClickUp(RayHit hit) => window.Presenter.ClickUp(hit.TextureCoordinate.X, 1 - hit.TextureCoordinate.Y);

    public void Focus(RayHit hit) => window.Presenter.Focus(hit.TextureCoordinate.X, 1 - hit.TextureCoordinate.Y);

    public void ClickHold(RayHit hit) { }

    public void FocusIn() { }

    public void FocusOut() { }
}
