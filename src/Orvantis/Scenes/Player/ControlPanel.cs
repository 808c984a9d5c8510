/*
 * Lays out the player's widgets and hands them to the components that drive them; no playback
 * logic lives here. Build makes the widgets first, because the components take them as references,
 * and leaves the volume row and the reactions to helpers that attach their own components. Pause,
 * the volume row, the votes and the emojis start hidden, so the panel opens in its paused, plain
 * state.
 */
using Orvantis.Player;

namespace Orvantis.Scenes;

/// <summary>The player's controls: the title over the position bar, over a row of buttons.</summary>
public static class ControlPanel
{
    const float Width = 840, Height = 168, Inner = Width - 6 * Theme.Gap, TimeWidth = 68, PlaySize = 56;

    public static SceneObject Build(SceneKit ui, VRButton close)
    {
        // Width 0 and flexible: the title takes what the reactions and the close button leave of
        // the bar.
        var title = ui.Label(0, size: Theme.LargeText, align: Anchor.Left, bold: true).Flexible();
        var (position, duration) = (Clock(ui, Theme.Text, Anchor.Left), Clock(ui, Theme.MutedText, Anchor.Right));
        // Fills the row exactly: 792 less two clocks of 68 and two gaps of 8 leaves 640. A change
        // to TimeWidth carries through.
        var bar = ui.Slider("Position", Inner - 2 * (TimeWidth + Theme.Gap));
        var (play, pause) = (MainButton(ui, "play_arrow", "Play"), MainButton(ui, "pause", "Pause").Hidden());
        var zoomOut = ui.IconButton("zoom_out", name: "ZoomOut").At(-76, 0);
        var zoomIn = ui.IconButton("zoom_in", name: "ZoomIn").At(76, 0);
        var center = SceneObject.Rect("Center").Holding(zoomOut, play, pause, zoomIn)
            .With(new ZoomButtonsComponent(zoomIn, zoomOut));

        var hud = ui.IconButton("filter_center_focus", name: "LockToView");
        var mode = ui.IconButton("view_in_ar", name: "Mode");
        var quality = ui.IconButton("high_quality", name: "Quality");
        var volume = ui.IconButton("volume_up", name: "Volume");
        var buttons = ui.Bar(Inner, PlaySize, volume, hud.Also(new HudButtonComponent(hud)), ui.Spacer(),
            mode.Also(new ModeButtonComponent(mode)), quality.Also(new QualityButtonComponent(quality)));

        // The rows are 40, 40 and 56 high with centres 42 and 54 apart, so they clear each other
        // by 2 and 6. "Middle" lies over the button bar instead of in it, so the play button stays
        // centred whatever stands to its left and right.
        var panel = ui.Panel(Width, Height).At(0, -152).Holding(
            ui.Bar(Inner, 40, title, Reactions(ui), close).At(0, 54),
            ui.Bar(Inner, 40, position, bar, duration).At(0, 12),
            buttons.At(0, -42),
            SceneObject.Rect("Middle").At(0, -42).Holding(center, VolumeControls(ui, volume, center)));
        return panel.With(new PlaybackButtonsComponent
        {
            PlayButton = play,
            PauseButton = pause,
            ProgressBar = bar,
            CurrentTimeText = position,
            VideoDurationText = duration,
            VideoNameText = title,
        });
    }

    /// <summary>
    /// The fixed width is what the slider's length is reckoned from. A longer time shrinks from 15
    /// to 14 and then ends in an ellipsis.
    /// </summary>
    static Label Clock(SceneKit ui, Color color, Vector2 align) =>
        ui.Label(TimeWidth, size: Theme.SmallText, color: color, align: align);

    static VRButton MainButton(SceneKit ui, string icon, string name) =>
        ui.RoundFace(ui.AccentFace(icon), PlaySize, name).SceneObject.Add(new VRButton());

    /// <summary>
    /// Shares the middle of the panel with the zoom and play buttons, so the component receives
    /// both groups. It sits on the volume button, which stays in the bar, and not on the row, which
    /// starts hidden.
    /// </summary>
    static SceneObject VolumeControls(SceneKit ui, VRButton volume, SceneObject center)
    {
        var (down, up) = (ui.IconButton("volume_down", name: "Quieter"), ui.IconButton("volume_up", name: "Louder"));
        var bar = ui.Slider("VolumeBar", 280);
        var controls = ui.Row(Theme.Gap, down, bar, up).Hidden();
        volume.Also(new VolumeButtonsComponent
        {
            VolumeButton = volume,
            UpVolumeButton = up,
            DownVolumeButton = down,
            VolumeProgressBar = bar,
            VolumeControls = controls,
            CenterControls = center,
        });
        return controls;
    }

    static SceneObject Reactions(SceneKit ui)
    {
        // The order matters: the faces are passed to Reactions by index below, so moving a name
        // here changes which reaction it stands for. A ninth, empty sprite follows the eight.
        string[] icons =
        [
            "pets", "sentiment_very_satisfied", "mood_bad", "favorite",
            "emoji_events", "auto_awesome", "psychology", "person_add",
        ];
        var faces = Array.ConvertAll(icons, icon => ui.AccentFace(icon));
        // Ignored by the layout, so the open pill neither widens the row nor squeezes the title.
        var emojis = ui.Pill(Theme.Modal, new(12, 8), [.. faces.Select(face => ui.Image(face, 36, 36, radius: 18))])
            .Also(new LayoutElement { IsIgnored = true }).At(Anchor.BottomRight, 0, 64).Hidden();
        var count = ui.FittedLabel(Theme.SmallText, Theme.MutedText);
        var own = ui.IconButton("favorite", 36, "OwnReaction").Hidden();
        var (up, down) = (Vote("thumb_up", Theme.MutedText), Vote("thumb_down", Theme.MutedText));
        var disliked = Vote("thumb_down", Theme.Accent).Hidden();
        // The gap at the end is part of the votes, so it disappears along with them.
        var votes = ui.Row(Theme.Gap, up, own, count, down, disliked, SceneObject.Rect("Gap", Theme.Gap)).Hidden();
        return ui.Row(0, votes, emojis).With(new ReactionsButtonComponent
        {
            EmojiPanel = emojis,
            Reactions = new(faces[0], faces[1], faces[2], faces[3], faces[4], faces[5], faces[6], faces[7], new()),
            EmotionsCountText = count,
            UpVoteButton = up,
            DownVoteButton = down,
            UncommentButton = own,
            DownvoteActiveButton = disliked,
            VoteControl = votes,
        });

        // Voting takes an account, which the hub does not have, so these do not invite a click.
        VRButton Vote(string icon, Color color) => ui.Icon(icon, 20, color).SceneObject.Add(new VRButton());
    }
}
