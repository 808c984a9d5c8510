/*
 * Holds the page templates by type and the ordered sets that the window tutorials show. Each
 * public open method hands one set to the private Open, which instantiates its pages under the
 * view and then starts the run in TutorialView. The run reads the pages through Pages, so they
 * have to exist before it starts. Close ends the run and destroys them.
 */
using static Orvantis.Interaction.TutorialType;

namespace Orvantis.Interaction;

public enum TutorialType { Click, Navigate, LockVideo, ControlPlayer, Search, Keyboard, Spherical, SwitchMode }

public enum SimpleTutorialType { DefaultSimpleTutorial, VideoTutorial, BrowserTutorial }

/// <summary>The catalogue of tutorial pages, and the sets they are shown in.</summary>
public sealed class TutorialPages(IReadOnlyDictionary<TutorialType, Template<CanvasGroup>> pages)
{
    public static IReadOnlyList<TutorialType> VideoPages { get; } =
        [Navigate, LockVideo, ControlPlayer, Spherical, SwitchMode, TutorialType.Keyboard];

    public static IReadOnlyList<TutorialType> BrowserPages { get; } = [Navigate, Search, TutorialType.Keyboard];

    public static IReadOnlyList<TutorialType> SimplePages { get; } = [Navigate, Search, TutorialType.Keyboard];

    /// <summary>
    /// A type missing from the dictionary throws, so each type used in the sets above needs a
    /// template.
    /// </summary>
    public Template<CanvasGroup> GetPage(TutorialType type) => pages[type];
}

/// <summary>A window's tutorial. It makes its pages when it opens and destroys them when it closes.</summary>
public sealed class SimpleTutorialView(TutorialFrame frame, TutorialPages tutorialPages) : TutorialView(frame)
{
    CanvasGroup[] _pages = [];

    public void OpenVideoTutorial() => Open(TutorialPages.VideoPages);

    public void OpenBrowserTutorial() => Open(TutorialPages.BrowserPages);

    public void OpenSimpleTutorial() => Open(TutorialPages.SimplePages);

    public override IReadOnlyList<CanvasGroup> Pages() => _pages;

    public override void Close()
    {
        // The run stops first, so that its routine does not go on to pages destroyed below.
        base.Close();
        ReplacePages([]);
    }

    void Open(IReadOnlyList<TutorialType> set)
    {
        ReplacePages([.. set.Select(type => tutorialPages.GetPage(type).Instantiate(Transform))]);
        Open();
    }

    void ReplacePages(CanvasGroup[] pages)
    {
        foreach (var page in _pages) page.SceneObject.Destroy();
        _pages = pages;
    }
}
