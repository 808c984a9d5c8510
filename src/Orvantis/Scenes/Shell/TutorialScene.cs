/*
 * Builds two tutorial views on the same frame, a modal with close and next buttons. Simple offers
 * a page for each TutorialType and builds it only when its template is used, while Main creates
 * its pages at once and puts them all in the modal. Pages start hidden, so the view has to show
 * the one it wants.
 */
namespace Orvantis.Scenes;

/// <summary>The tutorials' modal and pages.</summary>
public static class TutorialScene
{
    static readonly Vector2 Size = new(720, 560);

    public static SimpleTutorialView Simple(SceneKit ui, WindowFrame window)
    {
        var frame = Frame(ui, window);
        // Covers every enum value, so a new type gets an entry here without further code.
        var pages = Enum.GetValues<TutorialType>()
            .ToDictionary(type => type, type => new Template<CanvasGroup>(() => Page(ui, type)));
        return frame.Modal.SceneObject.Add(new SimpleTutorialView(frame, new(pages)));
    }

    public static MainTutorialView Main(SceneKit ui, WindowFrame window)
    {
        var frame = Frame(ui, window);
        CanvasGroup[] byGaze =
        [
            Page(ui, "look", TutorialArt.Look(ui)),
            Page(ui, TutorialType.Click),
            Page(ui, TutorialType.Navigate),
        ];
        // Navigate is built a second time, so each sequence owns its pages and none is shared.
        CanvasGroup[] byController = [Page(ui, "controller", TutorialArt.Controller(ui)), Page(ui, TutorialType.Navigate)];
        return frame.Modal.SceneObject.Holding([.. byGaze, .. byController])
            .Add(new MainTutorialView(frame, byGaze, byController));
    }

    static TutorialFrame Frame(SceneKit ui, WindowFrame window)
    {
        var sprites = new NextButtonSprites(ui.AccentFace("arrow_forward"), ui.AccentFace("check"));
        // Starts with the arrow; the sprites go along in the frame so that a view can change the
        // face to the check mark.
        var nextFace = ui.RoundFace(sprites.NextSprite, name: "TutorialNext");
        var next = nextFace.SceneObject.Add(new VRButton());
        var close = ui.TextButton("button_close", "close");
        var buttons = ui.Row(2 * Theme.Gap, close, next).At(Anchor.Bottom, 0, 3 * Theme.Gap);
        var modal = window.Modal("Tutorial", Size.X, Size.Y, buttons);
        return new(modal, modal.SceneObject.Add(new CanvasGroup()), close, next, nextFace, sprites);
    }

    /// <summary>
    /// The enum name becomes the topic: LockVideo reads tutorial_lockvideo_title and
    /// tutorial_lockvideo. Renaming a member therefore changes the text keys it needs.
    /// </summary>
    static CanvasGroup Page(SceneKit ui, TutorialType type) =>
        Page(ui, type.ToString().ToLowerInvariant(), TutorialArt.For(ui, type));

    /// <summary>
    /// The page is as large as the modal, so its top anchor matches the modal's.
    /// </summary>
    static CanvasGroup Page(SceneKit ui, string topic, SceneObject art) => SceneObject.Rect(topic, Size.X, Size.Y)
        .Holding(
            art.At(Anchor.Top, 0, -3 * Theme.Gap),
            ui.Label(640, size: Theme.HeadingText, bold: true).Saying($"tutorial_{topic}_title").At(0, -86),
            ui.Label(620, lines: 3, color: Theme.MutedText, align: Anchor.Top).Saying($"tutorial_{topic}").At(0, -148))
        .Hidden()
        .Add(new CanvasGroup());
}
