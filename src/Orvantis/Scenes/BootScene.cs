/*
 * Assembles the first scene as one tree of objects and returns its root, Boot. The parts are built
 * first because the starter, InitializationPlatformComponent, takes the cameras, controller,
 * localisation and progress screen. The cameras hang under the head, whose transform becomes
 * Head.Tracked, and the head hangs under a rig, so moving either carries both eyes along. In the
 * chains used here, With and Holding hand back the scene object, while Add hands back the
 * component.
 */
namespace Orvantis.Scenes;

/// <summary>What is there from the first frame: the eyes, the controller, the texts and the loading screen.</summary>
public static class BootScene
{
    const float EyeSeparation = 0.19f;

    public static SceneObject Build()
    {
        var ui = new SceneKit();
        var (left, right) = (Eye(Eyes.Left, 0), Eye(Eyes.Right, EyeSeparation));
        var head = new SceneObject("Head").With(new CameraUtils()).Holding(left, right);
        Head.Tracked = head.Transform;
        var rig = new SceneObject("CameraRig").Holding(head);
        var localisation = new SceneObject("Localisation").Add(new LocalisationProvider(LocalisationTable.Load(), "en", "en"));
        var controller = HandController();
        var progress = LoadingScreen(ui);

        var starter = new SceneObject("Initialization").With(new InitializationPlatformComponent(rig.Transform, progress)
        {
            LeftEyeCamera = left,
            RightEyeCamera = right,
            StandartSkyboxList = Skyboxes.List(),
            ControllerComponent = controller,
            LocalisationProvider = localisation,
        });
        return new SceneObject("Boot").Holding(rig, localisation, controller, progress, starter);
    }

    // The left eye lies on the gaze's axis, so that a single view shows the reticle on exactly what it points at.
    static Camera Eye(Eyes eye, float offset) => new SceneObject($"{eye}Eye").Posed(new(offset, 0, 0)).Add(new Camera(eye));

    static ControllerComponent HandController()
    {
        var ball = Mesh.Sphere(columns: 16, rows: 8);
        var pointer = new SceneObject("Pointer").Scaled(0.12f).Add(new MeshRenderer(ball, new Material()) { Order = 100 });
        var grip = new SceneObject("Grip").Add(new MeshRenderer(ball, new Material { Color = Theme.MutedText }) { Order = 100 });
        grip.Transform.LocalScale = new(0.05f, 0.03f, 0.16f);
        // The hand alone starts hidden. Its component goes on the parent, so hiding the hand does
        // not switch off the object that the component sits on.
        var hand = new SceneObject("Hand").Holding(grip, pointer).Hidden();
        return new SceneObject("Controller").Holding(hand)
            .Add(new ControllerComponent(hand.Transform, pointer, Theme.Accent, Theme.MutedText));
    }

    static InitializationProgressComponent LoadingScreen(SceneKit ui)
    {
        // This one label is both placed on the curtain and given to the progress component, which
        // can thus reach the text on screen.
        var line = ui.Label(800, size: Theme.LargeText, color: Theme.MutedText);
        var screen = Curtain.Build(ui, "LoadingScreen", line);
        var logo = screen.SceneObject.Add(new LoadingLogo(screen, Curve.EaseOut));
        return screen.SceneObject.Add(new InitializationProgressComponent(line, logo));
    }
}
