namespace Orvantis.Engine;

/// <summary>
/// Draws the graphics on and below its object in hierarchy order. Canvases draw by <see cref="Order"/> and then back to
/// front; one inside another draws by itself but keeps the opacity of the groups above it.
/// </summary>
public sealed class Canvas : Component
{
    const float Invisible = 0.002f;

    static Canvas() => RunState.OnReset(Live.Clear);

    public int Order { get; set; }

    public Eyes Eyes { get; set; } = Eyes.Both;

    internal static Roster<Canvas> Live { get; } = new();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    internal void Draw(QuadList quads)
    {
        quads.Eyes = Eyes;
        Draw(quads, SceneObject, CanvasGroup.OpacityOf(Transform.Parent), null);
    }

    void Draw(QuadList quads, SceneObject node, float alpha, ScrollView? clip)
    {
        foreach (var component in node.Components)
        {
            if (component is Canvas && component != this) return;
            if (component is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        }
        if (alpha < Invisible) return;

        foreach (var component in node.Components)
        {
            if (component is ScrollView view) clip = view;
            if (component is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            (quads.ToWorld, quads.Alpha, quads.Material) = (node.Transform.LocalToWorld, alpha, graphic.Material);
            quads.Clip = clip?.WindowIn(node.Transform);
            graphic.Draw(quads);
        }
        foreach (var child in node.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf) Draw(quads, child.SceneObject, alpha, clip);
        }
    }
}
