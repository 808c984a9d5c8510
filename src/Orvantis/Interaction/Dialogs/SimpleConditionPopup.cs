namespace Orvantis.Interaction;

/// <summary>A panel that fades in, stays while a condition holds, and fades out by itself.</summary>
public sealed class SimpleConditionPopup(CanvasGroup canvasGroup) : Component
{
    /// <summary>In seconds.</summary>
    public float FadeTime { get; init; } = 1;

    /// <summary>Resolves when the popup has gone again.</summary>
    public IPromise ShowWhile(Func<bool> condition)
    {
        SceneObject.SetActive(true);
        return FadeTo(1).Then(() => AsyncManager.WaitWhile(condition)).Then(() => FadeTo(0)).Then(Hide);
    }

    public void Hide() => SceneObject.SetActive(false);

    IPromise FadeTo(float opacity) =>
        AsyncManager.Tween(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, opacity, FadeTime);
}
