/*
 * Builds the parts that do not belong to a single window. Reticle and RecenterButton each return
 * the component that drives a canvas placed in the world. Sounds and BottomButtons instead hand
 * over factories, so sound agents and buttons are created when their owners ask for them, not
 * here.
 */
namespace Orvantis.Scenes;

/// <summary>What goes with pointing in every window: the reticle, the sounds and the bottom buttons.</summary>
public static class Pointing
{
    const float ButtonSize = 56;

    public static AutoclickComponent Reticle(SceneKit ui)
    {
        // The dark edge keeps the dot visible on a white page.
        var dot = ui.Disc(Color.White.WithAlpha(0), 11);
        // The disc itself is fully transparent; what shows is this dark plate with a circle at
        // 0.86 of its size, which leaves the edge uncovered.
        dot.Sprite = new() { Icon = "circle", IconScale = 0.86f, Plate = Theme.Night.WithAlpha(0.7f) };
        var ring = ui.Rim(Theme.Accent, 20, 4);
        // Scale 0 hides the ring until the component enlarges it. The dark rim comes first, so it
        // lies under the accent one and shows where that is not filled.
        var circle = SceneObject.Rect("Ring", 36, 36).Holding(ui.Rim(Theme.Night.WithAlpha(0.45f), 20, 4), ring).Scaled(0);
        // The canvas and its pose take the same Distance and must stay equal.
        return ui.Canvas("Reticle", Layer.Reticle, AutoclickComponent.Distance).Holding(circle, dot)
            .Posed(new(0, 0, AutoclickComponent.Distance))
            .With(new CanvasGroup())
            .Add(new AutoclickComponent(dot, ring, circle.Transform, Color.White, Color.White.WithAlpha(0.85f))
            {
                AnimationCurve = new((0, 0), (0.25f, 1)),
            });
    }

    public static SceneObject Sounds()
    {
        var mixer = new AudioMixer();
        return new SceneObject("Sounds").With(new SFXPlayer(mixer, new(Agent)));

        // Each call makes a new object with its own AudioSource, while all sources share the one
        // mixer.
        SoundPlayAgent Agent()
        {
            var source = new SceneObject("SoundAgent").Add(new AudioSource(mixer));
            return source.SceneObject.Add(new SoundPlayAgent(source));
        }
    }

    public static BottomButtons BottomButtons(SceneKit ui)
    {
        BottomButton[] looks =
        [
            Look(BottomButtonType.Back, "arrow_back", "button_back"),
            Look(BottomButtonType.Settings, "settings", "button_settings"),
            Look(BottomButtonType.Tutorial, "help_outline", "button_tutorial"),
            Look(BottomButtonType.Add, "add", "button_add"),
            Look(BottomButtonType.Recenter, "center_focus_strong", "button_recenter"),
            Look(BottomButtonType.Hide, "visibility_off", "button_hide"),
        ];
        return new SceneObject("BottomButtons").Add(new BottomButtons(looks, new(() => Button(ui))));

        // Makes two faces for a type, with the same icon on different plates.
        BottomButton Look(BottomButtonType type, string icon, string key) =>
            new(type, ui.Face(icon, plate: Theme.Panel), ui.Face(icon, plate: Theme.Tile), key);
    }

    /// <summary>Lies at the user's feet, under wherever they look.</summary>
    public static RecenterComponent RecenterButton(SceneKit ui)
    {
        // About 54 degrees below the horizon. The canvas gets the true length of this vector,
        // about 17.2, and not just the 10 ahead.
        var place = new Vector3(0, -14, 10);
        var activator = new ActivateGoIfXRotHigher();
        return ui.Canvas("Recenter", Layer.Window, place.Length()).Posed(place)
            .With(new FollowCameraYRotation(), activator).Hidden()
            .Add(new RecenterComponent(activator));
    }

    static BottomButtonComponent Button(SceneKit ui)
    {
        // Starts with an empty sprite; the component receives the face and caption to fill in from
        // one of the looks.
        var face = ui.RoundFace(new(), ButtonSize, "BottomButton");
        var caption = ui.FittedLabel(Theme.SmallText);
        // Measured from the top of the face: 56 down to its lower edge and 6 more of space.
        var pill = ui.Pill(Theme.Night.WithAlpha(0.5f), new(10, 2), caption).At(Anchor.Top, 0, -ButtonSize - 6);
        return face.SceneObject.Holding(ui.Rim(Theme.Hairline, ButtonSize), pill).Add(new BottomButtonComponent(face, caption));
    }
}
