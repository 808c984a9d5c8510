namespace Orvantis.Player;

/// <summary>Keeps exactly one renderer of a list enabled, at first the first.</summary>
public sealed class RendererToggler
{
    readonly IReadOnlyList<MeshRenderer> _renderers;

    public RendererToggler(IReadOnlyList<MeshRenderer> renderers) => (_renderers, ActiveRendererId) = (renderers, 0);

    /// <summary>A value outside the list stands for its nearest end.</summary>
    public int ActiveRendererId
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, _renderers.Count - 1);
            for (var i = 0; i < _renderers.Count; i++) _renderers[i].Enabled = i == field;
        }
    }
}
