namespace Orvantis.Interaction;

public interface ITutorialView
{
    IPromise ShowTutorial();

    IPromise HideTutorial();

    IReadOnlyList<CanvasGroup> Pages();

    /// <summary>Gives the Next button its look for the page <paramref name="value"/>.</summary>
    void UpdatePage(int value, IReadOnlyList<CanvasGroup> pages);

    /// <summary>One step of a fade; true when the fade is done.</summary>
    bool AnimateTransparencyWithCheck(CanvasGroup group, WaitTiming timing, Fade fade, float timeScale);

    void Close();
}

public sealed record NextButtonSprites(Sprite NextSprite, Sprite CompleteSprite);

/// <summary>What surrounds a tutorial's pages.</summary>
public sealed record TutorialFrame(
    ModalView Modal, CanvasGroup CanvasGroup, VRButton CloseButton, VRButton NextButton, Image NextButtonImage,
    NextButtonSprites NextButtonSprites);

/// <summary>A modal of a few pages that explain the controls.</summary>
public abstract class TutorialView(TutorialFrame frame) : InjectedBehaviour, ITutorialView
{
    const float PageFadeSeconds = 0.25f, WholeViewTimeScale = 3;

    TutorialPresenter? _presenter;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Starts from the first page.</summary>
    public void Open()
    {
        _presenter?.Abandon();
        _presenter = new(this);
        frame.CanvasGroup.Alpha = 0;
        frame.Modal.ShowModal();
        frame.CloseButton.OnButtonClick.SetListener(_presenter.Close);
        frame.NextButton.OnButtonClick.SetListener(_presenter.NextPage);
        _presenter.StartTutorial();
    }

    /// <summary>Closes at once, wherever the pages have got to.</summary>
    public virtual void Close()
    {
        _presenter?.Abandon();
        frame.CloseButton.OnButtonClick.RemoveAllListeners();
        frame.NextButton.OnButtonClick.RemoveAllListeners();
        frame.Modal.CloseModal(immediately: false);
    }

    /// <summary>Closes the tutorial if it is open, and tells whether it was.</summary>
    public bool TryClose()
    {
        if (!IsOpen) return false;
        Close();
        return true;
    }

    public abstract IReadOnlyList<CanvasGroup> Pages();

    public IPromise ShowTutorial() => FadeView(Fade.In);

    public IPromise HideTutorial() => FadeView(Fade.Out);

    public void UpdatePage(int value, IReadOnlyList<CanvasGroup> pages)
    {
        var isLast = value >= pages.Count - 1;
        frame.NextButtonImage.Sprite = isLast ? frame.NextButtonSprites.CompleteSprite : frame.NextButtonSprites.NextSprite;
        frame.NextButton.SceneObject.SetActive(!isLast);
    }

    public bool AnimateTransparencyWithCheck(CanvasGroup group, WaitTiming timing, Fade fade, float timeScale) =>
        EasedFade.Step(group, Curve.EaseIn, fade, timing.Elapsed / (PageFadeSeconds * timeScale));

    IPromise FadeView(Fade fade) =>
        AsyncManager.WaitUntil(timing => AnimateTransparencyWithCheck(frame.CanvasGroup, timing, fade, WholeViewTimeScale));
}
