namespace Orvantis.Scenes;

/// <summary>A window under construction. Its root starts inactive; navigation shows it.</summary>
public sealed class WindowFrame
{
    const float PanelLift = 56, BarDrop = -276;

    // How far the shield and a modal stand in front of the window's own widgets.
    const float ShieldDepth = 4, ModalDepth = 10;

    readonly SceneKit _ui;

    internal WindowFrame(SceneKit ui, string name)
    {
        _ui = ui;
        Body = SceneObject.Rect("Body").Holding(SceneObject.Rect("BottomBar").At(0, BarDrop));
        BottomBar = Body.Transform.Children[0];
        var shield = ui.Backdrop().Sized(4000, 3000).Raised(ShieldDepth).Hidden();
        Disabler = Body.Add(new CanvasGroupDisabler(Body.Add(new CanvasGroup()), shield));
        Root = ui.Canvas(name, Layer.Window).Holding(Body, shield).Hidden();
    }

    /// <summary>Carries the window's own component.</summary>
    public SceneObject Root { get; }

    /// <summary>All that is dimmed behind a modal. Its origin is the middle of the view.</summary>
    public SceneObject Body { get; }

    /// <summary>Where the window's <see cref="BottomPanel"/> goes.</summary>
    public Transform BottomBar { get; }

    public CanvasGroupDisabler Disabler { get; }

    /// <summary>Adds the standard panel, with a header over content of <see cref="Theme.ContentSize"/>.</summary>
    public WindowFrame Fill(ISceneNode header, params ReadOnlySpan<ISceneNode> content)
    {
        var area = SceneObject.Rect("Content", Theme.ContentSize.X, Theme.ContentSize.Y).Holding(content);
        Body.Holding(_ui.Panel(Theme.WindowSize.X, Theme.WindowSize.Y).At(0, PanelLift)
            .Holding(header.At(Anchor.Top, 0, -2 * Theme.Gap), area.At(Anchor.Bottom, 0, 2 * Theme.Gap)));
        return this;
    }

    /// <summary>Adds a closed modal: a panel in front of the window, which is dimmed and shielded while it is open.</summary>
    public ModalView Modal(string name, float width, float height, params ReadOnlySpan<ISceneNode> content)
    {
        var panel = _ui.Panel(width, height, Theme.Modal).At(0, PanelLift).Raised(ModalDepth).Holding(content).Hidden();
        panel.Name = name;
        Root.Holding(panel);
        var modal = panel.Add(new ModalView(Disabler));
        modal.SetFadeParams(FadeCanvasParams.Default with { FadeTime = 0.3f });
        return modal;
    }

    /// <summary>Adds the tutorial that the window shows the first time it opens.</summary>
    public SimpleTutorialView Tutorial() => TutorialScene.Simple(_ui, this);

    /// <summary>Adds the window's own components and gives the finished window.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components) => Root.With(components);
}

public sealed partial class SceneKit
{
    /// <param name="name">The name under which navigation finds the window.</param>
    public WindowFrame Window(string name) => new(this, name);
}
