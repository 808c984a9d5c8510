/*
 * Assembles the player's scene graph and hands its parts to the components that drive it. The
 * three backends hang hidden under the window's root, while the status pill, control panel and
 * hide button bar start hidden in its body. VideoPlayerComponent receives the backends, the panel
 * controller and both modals. ActiveWhile then works out every frame whether the bottom bar shows,
 * from the state the other components have left behind.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Scenes;

/// <summary>
/// The player window: the backends, the status label and the controls, which leave the picture alone until asked for.
/// </summary>
public static class PlayerWindow
{
    // Under the view at rest, where the gaze has dropped far enough for the button to show.
    const float HideButtonDrop = -410;

    public static SceneObject Build(
        SceneKit ui,
        VideoSpheresComponent screens,
        AutoclickComponent reticle,
        Dictionary<string, IRemoteVideoSourceApiBridge> bridges)
    {
        var window = ui.Window("VideoPlayerWindow");
        var exo = new SceneObject("ExoPlayer").Hidden().Add(new ExoVideoPlayerComponent());
        var vlc = new SceneObject("VlcPlayer").Hidden().Add(new VlcVideoPlayerComponent());
        var editor = EditorPlayer();

        var statusText = SceneObject.Rect("Status")
            .Add(new Label { FontSize = Theme.LargeText, Overflow = TextOverflow.FitBox, MaxWidth = 720 });
        var status = ui.Pill(Theme.Modal, new(28, 16), statusText).At(0, 48).Hidden();
        // Made before the panel because two places share it: ControlPanel.Build takes it in, and
        // the panel controller below gets the same button.
        var close = ui.IconButton("expand_more", 40, "HideControls");
        var panel = ControlPanel.Build(ui, close).Hidden();
        var hideButtonBar = SceneObject.Rect("HideButtonBar").At(0, HideButtonDrop).Hidden();
        window.Body.Holding(status, panel, hideButtonBar);
        window.Root.Holding(exo, vlc, editor);
        YoutubeLinkDialog.AddTo(ui, window);

        var reticleGroup = reticle.SceneObject.Get<CanvasGroup>()!;
        // Works on the reticle's own CanvasGroup, so the reticle passed in must already carry one;
        // Pointing.Reticle adds it.
        var fader = new AngledCanvasGroupFader(reticleGroup) { PartialVisibilityBarrier = 4, FullVisibilityBarrier = 10 };
        var panelController = new HideVideoPlayerPanelController(close, panel, fader);
        var player = new VideoPlayerComponent
        {
            EditorVideoPlayerComponent = editor,
            ExoVideoPlayerComponent = exo,
            VlcVideoPlayerComponent = vlc,
            Bridges = bridges,
            Panel = panelController,
            BottomPanelTransform = window.BottomBar,
            BottomPanelTransformHideButton = hideButtonBar.Transform,
            ModeSettingsWindow = PlayerModals.Mode(ui, window),
            QualityWindow = PlayerModals.Quality(ui, window),
        };

        // Whenever there is nothing to watch, the way out is in sight.
        var back = new ActiveWhile(
            window.BottomBar.SceneObject, () => panel.ActiveSelf || status.ActiveSelf || !screens.ShowsPicture);
        // The observer gets both the label and the pill around it. Since the condition above reads
        // the pill's active state, showing a status also brings up the bottom bar.
        return window.With(player, fader, panelController, back, new ExoPlayerBridgeObserver(exo, statusText, status));
    }

    static EditorVideoPlayerComponent EditorPlayer()
    {
        var root = new SceneObject("EditorPlayer").Hidden();
        // Both engine players are added to the root before the component that takes them, because
        // arguments are evaluated first.
        return root.Add(new EditorVideoPlayerComponent(root.Add(new EngineVideoPlayer()), root.Add(new EngineVideoPlayer())));
    }

    /// <summary>
    /// Sets the target's state afresh on each late update, so a SetActive on it from elsewhere
    /// lasts only until the next one. To change when the target shows, change the condition.
    /// </summary>
    sealed class ActiveWhile(SceneObject target, Func<bool> condition) : Component
    {
        protected override void OnLateUpdate() => target.SetActive(condition());
    }
}
