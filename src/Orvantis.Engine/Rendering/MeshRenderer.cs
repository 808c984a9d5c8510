namespace Orvantis.Engine;

/// <summary>Draws a mesh, each sub-mesh with the material of the same index. All meshes are drawn before any canvas.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    static MeshRenderer() => RunState.OnReset(Live.Clear);

    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = materials;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public Eyes Eyes { get; set; } = Eyes.Both;

    /// <summary>A lower order is drawn first.</summary>
    public int Order { get; init; }

    internal static Roster<MeshRenderer> Live { get; } = new();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
