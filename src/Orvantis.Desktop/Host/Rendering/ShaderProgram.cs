/*
 * Builds a GL program from shader sources embedded in the assembly and sets its uniforms. The
 * constructor compiles both stages, links them, and throws with GL's log if either step fails.
 * From then on the caller must call Use before Set or Apply, because uniforms go to the program in
 * use. Apply sends the matrix to clip space and, if there is a material, its tiling, colour,
 * floats and matrices.
 */
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>NAME.frag of the Shaders folder, with NAME.vert if there is one and else a standard vertex shader.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL _gl;
    readonly uint _program;
    readonly Dictionary<string, int> _locations = [];
    /// <summary>
    /// Gathers the float names of the materials applied so far; Apply sends them all each time,
    /// whichever the current material has.
    /// </summary>
    readonly HashSet<string> _floatsInUse = [];

    public ShaderProgram(GL gl, string name, string standardVertexShader)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, Source($"{name}.vert") ?? Source($"{standardVertexShader}.vert")!);
        Attach(ShaderType.FragmentShader, Source($"{name}.frag")
            ?? throw new ArgumentException($"There is no shader {name}.", nameof(name)));
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Apply(Matrix4x4 toClip, Material? material)
    {
        // Without transposing, GL takes each four floats in memory as a column.
        _gl.UniformMatrix4(Location("_ToClip"), 1, false, (float*)&toClip);
        if (material is null) return;
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        _gl.Uniform4(Location("_Tiling"), scale.X, scale.Y, offset.X, offset.Y);
        _gl.Uniform4(Location("_Color"), material.Color.ToVector());

        // A parameter that this material leaves unset is 0, not what the last material gave it.
        foreach (var name in material.Floats.Keys) _floatsInUse.Add(name);
        foreach (var name in _floatsInUse) Set(name, material.GetFloat(name));
        foreach (var (name, value) in material.Matrices)
        {
            // A loop variable is read-only and its address cannot be taken, so it is copied.
            var matrix = value;
            _gl.UniformMatrix4(Location(name), 1, false, (float*)&matrix);
        }
    }

    static string? Source(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    int Location(string name)
    {
        // A name the program lacks is stored as -1, and GL ignores values sent there.
        if (!_locations.TryGetValue(name, out var location)) _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
