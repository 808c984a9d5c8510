/*
 * Stacks both looks of the speech button in one 96-unit square and hands the parts to
 * MicrophoneComponent. Both pulses and the active microphone start hidden, so the button first
 * appears in its inactive look.
 */
namespace Orvantis.Scenes;

/// <summary>The speech button, in its pulse, over a prompt.</summary>
public static class MicrophoneScene
{
    const float Diameter = 96, PulseDiameter = 232;

    public static MicrophoneComponent Build(SceneKit ui, TextFieldComponent field)
    {
        var activePulse = ui.Plate(Theme.Accent.WithAlpha(0.3f), PulseDiameter, "Pulse")
            .Sized(PulseDiameter, PulseDiameter).SceneObject.Hidden();
        var inactivePulse = ui.Rim(Theme.Accent.WithAlpha(0.6f), Diameter, 3).Stretched(new(-12, -12)).SceneObject.Hidden();
        // The spacing is the button's diameter plus four gaps, which leaves two gaps between the
        // microphone and each chevron.
        var arrows = ui.Row(Diameter + 4 * Theme.Gap,
            ui.Icon("chevron_right", 40, Theme.MutedText), ui.Icon("chevron_left", 40, Theme.MutedText));
        var inactiveMic = ui.Image(ui.Face("mic", plate: Theme.Track), Diameter, Diameter, Diameter).SceneObject;
        var activeMic = ui.Image(ui.AccentFace("mic"), Diameter, Diameter, Diameter).SceneObject.Hidden();
        // The offset of 138 is measured from the button's middle, so the prompt's own middle lies
        // 22 below the edge of the active pulse, whose radius is 116.
        var prompt = ui.Label(TextInputScene.InputSize.X, size: Theme.LargeText, color: Theme.MutedText).At(0, -138)
            .Showing(LocalisationProvider.GetResourceString("microphone_hint"));

        var button = SceneObject.Rect("Microphone", Diameter, Diameter).At(0, 20)
            .Holding(activePulse, inactivePulse, arrows, inactiveMic, activeMic, prompt);
        return ui.Interactive(button, Diameter).Add(new MicrophoneComponent(field)
        {
            Arrows = arrows,
            InactiveMic = inactiveMic,
            ActiveMic = activeMic,
            ActivePulse = activePulse,
            InactivePulse = inactivePulse,
            Prompt = prompt,
        });
    }
}
