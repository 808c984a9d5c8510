namespace Orvantis.WebBrowser;

/// <summary>A choice among modes that stays up until one is clicked or the gaze leaves it.</summary>
public sealed class ModePopup<TMode> where TMode : struct, Enum
{
    readonly SimpleConditionPopup _conditionPopup;
    readonly FocusableElement2 _focusable;
    IPromise? _showing;

    /// <param name="focusable">Covers the popup and the button that opens it.</param>
    public ModePopup(
        SimpleConditionPopup conditionPopup, FocusableElement2 focusable, IEnumerable<(TMode Mode, VRButton Button)> choices)
    {
        (_conditionPopup, _focusable) = (conditionPopup, focusable);
        foreach (var (mode, button) in choices)
        {
            button.OnButtonClick.Bind(() =>
            {
                Chosen?.Invoke(mode);
                Dismiss();
            });
        }
    }

    public event Action<TMode>? Chosen;

    public bool IsClicked { get; private set; } = true;

    public void Dismiss() => IsClicked = true;

    public void Show()
    {
        IsClicked = false;
        if (_showing?.State == PromiseState.Pending) return;
        _focusable.SceneObject.SetActive(true);
        _showing = AsyncManager.SkipFrame().Then(() =>
            _conditionPopup.ShowWhile(() => (_focusable.IsFocus || _focusable.IsHover) && !IsClicked));
        _showing.LogCatch();
    }
}
