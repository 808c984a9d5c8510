namespace Orvantis.Engine;

/// <summary>A shader of the host, by name, and the values of its parameters.</summary>
public sealed class Material(string shader = "Unlit")
{
    public string Shader => shader;

    public Texture? MainTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Blends with what is behind; the shader then gives premultiplied alpha.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Hides, and is hidden by, other materials that test depth. The rest simply draw in order.</summary>
    public bool TestsDepth { get; init; }

    public Dictionary<string, float> Floats { get; private set; } = [];

    public Dictionary<string, Matrix4x4> Matrices { get; private set; } = [];

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public void SetMatrix(string name, Matrix4x4 value) => Matrices[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Floats, copy.Matrices) = (new(Floats), new(Matrices));
        return copy;
    }
}
