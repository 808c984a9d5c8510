namespace Orvantis.Interaction;

/// <summary>Short notices in front of the user. They are shown one after the other, each for its whole duration.</summary>
/// <param name="opacity">The group's opacity over a notice's time, from 0 to 1.</param>
public sealed class Toast(CanvasGroup canvasGroup, Curve opacity, Label label, RawImage picture) : Component
{
    static Toast? _instance;

    readonly Queue<ToastInfo> _messagesQueue = new();
    float _duration, _elapsed;
    bool _isShowing;

    static Toast() => RunState.OnReset(() => _instance = null);

    /// <param name="duration">In seconds.</param>
    public static void ShowText(string text, float duration, Texture? texture = null) =>
        _instance?._messagesQueue.Enqueue(new(text, duration, texture));

    public void Hide()
    {
        picture.SceneObject.SetActive(false);
        (_isShowing, canvasGroup.Alpha) = (false, 0);
    }

    protected override void OnCreate()
    {
        _instance = this;
        Hide();
    }

    protected override void OnUpdate()
    {
        if (_isShowing)
        {
            _elapsed += Time.Delta;
            canvasGroup.Alpha = opacity.Evaluate(_elapsed / _duration);
            if (_elapsed >= _duration) Hide();
        }
        else if (_messagesQueue.TryDequeue(out var notice))
        {
            (label.Text, picture.Texture, _duration, _elapsed, _isShowing) =
                (notice.Text, notice.Texture, notice.Duration, 0, true);
            picture.SceneObject.SetActive(notice.Texture is not null);
        }
    }

    readonly record struct ToastInfo(string Text, float Duration, Texture? Texture);
}
