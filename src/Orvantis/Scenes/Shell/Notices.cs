/*
 * Builds the overlays that sit on canvases of their own, apart from the windows. Each method
 * creates the visuals, adds a CanvasGroup for fading and passes both to the component that runs
 * the notice. Only Warning reaches outside its own canvas: it adds components to the windows
 * object it is given.
 */
namespace Orvantis.Scenes;

/// <summary>What is said over any window: toasts, the warning, the flip notice and the goodbye.</summary>
public static class Notices
{
    static readonly Padding NoticePadding = new(24, 14);

    public static SceneObject Toast(SceneKit ui)
    {
        var text = SceneObject.Rect("Text")
            .Add(new Label { FontSize = Theme.BodyText, Overflow = TextOverflow.FitBox, MaxWidth = 720 });
        var picture = ui.Picture(96, 54, radius: 8);
        // Hangs 6 below the anchor, which follows the head and holds the canvas as its child.
        var canvas = ui.Canvas("Toast", Layer.Toast).Posed(new(0, -6, 0))
            .Holding(ui.Pill(Theme.Track.WithAlpha(0.97f), NoticePadding, picture, text));
        // Rises to full by 0.08, holds until 0.9 and is back at zero at 1.
        var opacity = new Curve((0, 0), (0.08f, 1), (0.9f, 1), (1, 0));
        canvas.With(new Toast(canvas.Add(new CanvasGroup()), opacity, text, picture), new ToastReparentingComponent());
        return new SceneObject("ToastAnchor").With(new HeadLocked(Theme.WindowDistance)).Holding(canvas);
    }

    /// <param name="windows">Dimmed and shielded while the warning is shown.</param>
    public static (SceneObject Root, WarningDialogController Dialog) Warning(SceneKit ui, SceneObject windows)
    {
        // Raised less than the panel, 30 against 36, so it covers the windows but leaves the
        // dismiss button in front.
        var shield = ui.Backdrop().Sized(4000, 3000).Raised(30).Hidden();
        var dimmer = windows.Add(new CanvasGroupDisabler(windows.Add(new CanvasGroup()), shield));

        var text = ui.Label(480, lines: 4);
        var dismiss = ui.TextButton("button_ok", isPrimary: true);
        var panel = ui.Panel(560, 300, Theme.Modal).Raised(36).Hidden()
            .Holding(ui.Icon("wifi_off", 48, Theme.Accent).At(0, 96), text.At(0, 12), dismiss.At(0, -92));
        var fade = panel.Add(new CanvasGroup());
        var dialog = panel.Add(new WarningDialogController(fade, text, panel.Add(new DisablerGroup(dimmer)))
        {
            EasingCurve = new((0, 0), (0.3f, 1)),
        });
        // Bound last, because the dialog needs the panel, which already holds the button.
        dismiss.OnClick(dialog.Back);
        return (ui.Canvas("Warning", Layer.Warning).Holding(shield, panel), dialog);
    }

    public static SceneObject FlipNotice(SceneKit ui)
    {
        var text = ui.FittedLabel(Theme.LargeText);
        var pill = ui.Pill(Theme.Modal, NoticePadding, ui.Icon("screen_rotation", 32, Theme.Accent), text);
        // Alpha 0 keeps the pill invisible until something raises its group's alpha.
        var popup = pill.Add(new SimpleConditionPopup(pill.Add(new CanvasGroup { Alpha = 0 })));
        return ui.Canvas("FlipNotice", Layer.Toast, ConditionPopup.Distance).Holding(pill)
            .With(new ConditionPopup(popup, text), new FlipChecker());
    }

    public static SceneObject Goodbye(SceneKit ui)
    {
        // The curtain displays this label and QuitingLogo holds the same one, so text set there
        // appears on the curtain.
        var line = ui.Label(800, size: Theme.LargeText, color: Theme.MutedText);
        var curtain = Curtain.Build(ui, "Goodbye", line);
        return curtain.SceneObject.With(new QuitingLogo(curtain, line));
    }
}
