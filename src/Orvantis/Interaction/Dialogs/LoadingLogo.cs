namespace Orvantis.Interaction;

/// <summary>The start-up logo, which fades away when the hub is ready.</summary>
public sealed class LoadingLogo(CanvasGroup canvasGroup, Curve easing) : Component
{
    float _timer;
    bool _started;

    /// <summary>How long the fade takes, in seconds.</summary>
    public float TimeToShow => 1.5f;

    public void HideLogo() => _started = true;

    protected override void OnUpdate()
    {
        if (!_started) return;
        _timer += Time.Delta / TimeToShow;
        canvasGroup.Alpha = easing.Evaluate(_timer);
        if (_timer >= 1) canvasGroup.SceneObject.SetActive(false);
    }
}
