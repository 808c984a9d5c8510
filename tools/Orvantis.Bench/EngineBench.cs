/*
 * Builds a synthetic scene, runs it on a desktop host, and reports update time, allocation, draw
 * calls and frame rate. The host must exist before the runtime starts on it, and the runtime
 * before the scene joins the stage. BuildScene makes the visible widgets first and then pads the
 * scene with idle objects up to the fixed total.
 */
using Orvantis.Scenes;

namespace Orvantis.Bench;

/// <summary>The engine alone, on a scene of 2,000 objects of which 200 are widgets in view.</summary>
static class EngineBench
{
    const int Objects = 2000, Widgets = 200, TimedFrames = 2000;

    public static void Measure(Report report)
    {
        VirtualDisplay.Use();
        using var data = new TempFolder();
        using var host = new DesktopHost(new());
        Runtime.Start(host, data.Path);
        Stage.Add(BuildScene());
        // The rate is thrown away: two seconds of full frames let one-time work finish before
        // anything is timed.
        Frames.UnpacedRate(host, seconds: 2);

        var clock = Stopwatch.StartNew();
        // Steps the runtime without drawing, by a fixed time step, so the figure holds update work
        // alone. A total of 500 ms over 2,000 frames would give 0.25 ms.
        for (var i = 0; i < TimedFrames; i++) Runtime.Step(EngineRun.FrameSeconds);
        report.AtMost("update time", clock.Elapsed.TotalMilliseconds / TimedFrames, 0.3, "ms");
        report.AtMost("allocated per steady frame", Frames.BytesPerFrame(host), 0, "bytes");
        report.AtMost("draw calls per eye", host.Renderer.DrawCalls, 30, "calls");
        report.AtLeast("frame rate at 1280x720", Frames.UnpacedRate(host), 60, "frames/s");
        Runtime.Stop();
    }

    static SceneObject BuildScene()
    {
        var ui = new SceneKit();
        var cell = new Vector2(88, 24);
        var panel = ui.Panel(Theme.WindowSize.X, Theme.WindowSize.Y).With(new GridLayout(10, cell, new(3)));
        for (var i = 0; i < Widgets; i++)
            panel.Holding(ui.Tile("Widget", cell, ui.Label(80, size: 14).Showing($"Item {i}")).Add(new VRButton()));

        var input = new OvInput();
        var eye = new SceneObject("Eye").With(new Camera(Eyes.Left));
        var scene = new SceneObject("Scene").Holding(
            eye.With(new EveryFrame(() => input.Interact(eye.Transform, useController: false))),
            new SceneObject("Sky").Scaled(1000)
                .With(new MeshRenderer(Mesh.Sphere(), new Material("Sky") { MainTexture = Sky() })),
            ui.Canvas("Window", Layer.Window).Posed(new(0, 0, Theme.WindowDistance)).Holding(panel));
        // Count includes the scene object itself and all that the widgets brought along, so the
        // padding shrinks if a widget gains children and the total stays at 2,000.
        for (var count = Count(scene.Transform); count < Objects; count++)
            scene.Holding(new SceneObject("Idle").With(new EveryFrame(() => { })));
        return scene;
    }

    static Texture Sky() => Texture.FromAsset("skyboxes/dusk.jpg", TextureFilter.Bilinear, TextureWrap.RepeatSideways);

    static int Count(Transform tree) => 1 + tree.Children.ToArray().Sum(Count);

    /// <summary>
    /// Runs a delegate on each update. The eye uses it to drive input, and the idle objects use it
    /// with an empty action, so that they still cost an update call.
    /// </summary>
    sealed class EveryFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
