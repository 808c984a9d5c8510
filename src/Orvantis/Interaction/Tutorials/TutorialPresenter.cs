/*
 * Drives a tutorial as one routine that fades the view in, steps through the pages and closes the
 * view at the end. The button handlers only set flags, which Flow polls once a frame while a page
 * is shown. The view supplies the pages and the fades, and hears of each page change through
 * UpdatePage. The close flag is never reset, so each run needs a new presenter.
 */
namespace Orvantis.Interaction;

/// <summary>One run through a tutorial's pages.</summary>
public sealed class TutorialPresenter(ITutorialView view)
{
    IReadOnlyList<CanvasGroup> _pages = [];
    Routine? _flow;
    /// <summary>
    /// A click made during the opening fade is kept here and acted on when the first page appears.
    /// </summary>
    bool _nextButtonClicked, _closeButtonClicked;

    public int CurrentPage
    {
        get;
        private set => view.UpdatePage(field = value, _pages);
    }

    public void NextPage() => _nextButtonClicked = true;

    public void Close() => _closeButtonClicked = true;

    public void StartTutorial()
    {
        _pages = view.Pages();
        CurrentPage = 0;
        foreach (var page in _pages) Hide(page);
        _flow = AsyncManager.EvaluateRoutine(Flow());
    }

    /// <summary>Stops the run, for a view that is closed from outside.</summary>
    public void Abandon() => AsyncManager.CancelRoutine(_flow);

    static void Hide(CanvasGroup page)
    {
        page.Alpha = 0;
        page.SceneObject.SetActive(false);
    }

    IEnumerator Flow()
    {
        yield return view.ShowTutorial();
        for (var i = 0; i < _pages.Count; i++)
        {
            if (i > 0)
            {
                yield return FadePage(_pages[i - 1], Fade.Out);
                Hide(_pages[i - 1]);
            }

            // The buttons work while the page is still fading in.
            _pages[i].SceneObject.SetActive(true);
            FadePage(_pages[i], Fade.In).LogCatch();
            while (!_closeButtonClicked && !_nextButtonClicked) yield return null;
            if (_closeButtonClicked) break;
            // Without this reset, one click would run through all the remaining pages.
            _nextButtonClicked = false;
            CurrentPage++;
        }
        yield return view.HideTutorial();
        // Leaving by Close skips the fade-out of the current page, so it is still active here.
        // Hiding comes before view.Close, which may destroy the pages.
        foreach (var page in _pages) Hide(page);
        view.Close();
    }

    IPromise FadePage(CanvasGroup page, Fade fade) =>
        AsyncManager.WaitUntil(timing => view.AnimateTransparencyWithCheck(page, timing, fade, timeScale: 1));
}
