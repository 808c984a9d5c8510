namespace Orvantis.Interaction;

/// <summary>The home window's tutorial, with pages for the gaze and pages for a controller.</summary>
public sealed class MainTutorialView(TutorialFrame frame, CanvasGroup[] autoClickPages, CanvasGroup[] controllerPages)
    : TutorialView(frame)
{
    public override IReadOnlyList<CanvasGroup> Pages() =>
        ControllerUsageInteraction.ControllerUsed ? controllerPages : autoClickPages;
}
