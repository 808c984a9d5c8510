namespace Orvantis.Engine;

/// <summary>Something drawn in a layout rectangle, below a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the standard shader; this costs a draw call of its own.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the graphic lies wholly outside the scroll view that clips it.</summary>
    public bool IsCulled
    {
        get;
        internal set
        {
            if (field == value) return;
            field = value;
            CullStateChanged.Invoke(value);
        }
    }

    public EventList<bool> CullStateChanged => field ??= new();

    internal abstract void Draw(QuadList quads);
}
