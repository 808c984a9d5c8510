/*
 * Draws a frame into the window's framebuffer from a DrawList that Draw collects anew. Draw
 * uploads the quads once, clears, and has DrawEye go over the same list for the left eye and, in
 * stereo, for the right. DrawEye puts the meshes down first and the canvas quads over them without
 * a depth test. Shader programs are made on first use, and the copies of textures and meshes are
 * swept once the eyes are drawn. The GL context must be current throughout.
 */
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>Draws the engine's list with OpenGL, once per eye. It assumes nothing of the state it finds.</summary>
public sealed class Renderer(GL gl, bool isSoftware) : IDisposable
{
    readonly DrawList _list = new();
    readonly Dictionary<(string, bool), ShaderProgram> _programs = [];
    readonly GpuMeshes _meshes = new(gl);
    readonly QuadBuffer _quads = new(gl);

    public GpuTextures Textures { get; } = new(gl, isSoftware);

    /// <summary>The draw calls of the last eye drawn.</summary>
    public int DrawCalls { get; private set; }

    public void Draw((int Width, int Height) size, bool stereo)
    {
        _list.Collect();
        _quads.Upload(_list.Quads.Vertices);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Shaders must give colours already multiplied by alpha: white at half opacity is 0.5 in
        // all four channels.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | (NeedsDepth() ? ClearBufferMask.DepthBufferBit : 0));

        // An odd width leaves a column at the right that is only cleared: 1281 gives two eyes of
        // 640.
        var width = stereo ? size.Width / 2 : size.Width;
        DrawEye(Eyes.Left, 0, width, size.Height);
        if (stereo) DrawEye(Eyes.Right, width, width, size.Height);

        Textures.Sweep();
        _meshes.Sweep();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public Picture ReadPixels((int Width, int Height) size)
    {
        var pixels = new byte[size.Width * size.Height * 4];
        // Reads the framebuffer that is bound, which after Draw is the window's. GL gives the
        // bottom row first.
        gl.ReadPixels<byte>(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Makes the picture opaque, whatever alpha the blending left.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        return new(size.Width, size.Height, pixels);
    }

    // The context's own end frees the rest.
    public void Dispose() => _programs.Clear();

    bool NeedsDepth()
    {
        foreach (var renderer in _list.Meshes)
        {
            if (Array.Exists(renderer.Materials, static material => material.TestsDepth)) return true;
        }
        return false;
    }

    void DrawEye(Eyes eye, int left, int width, int height)
    {
        DrawCalls = 0;
        // The size is checked before the aspect ratio divides by the height.
        if (Camera.For(eye) is not { } camera || width <= 0 || height <= 0) return;
        gl.Viewport(left, 0, (uint)width, (uint)height);
        var viewProjection = camera.ViewProjection((float)width / height);

        foreach (var renderer in _list.Meshes)
        {
            if ((renderer.Eyes & eye) != 0) DrawMesh(renderer, renderer.Transform.LocalToWorld * viewProjection);
        }

        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.Blend, true);
        foreach (var batch in _list.Quads.Batches)
        {
            if ((batch.Eyes & eye) == 0) continue;
            Use(batch.Material?.Shader ?? "Canvas", forCanvas: true).Apply(viewProjection, batch.Material);
            Textures.Bind(batch.Texture);
            _quads.Draw(batch.First, batch.Count);
            DrawCalls++;
        }
    }

    void DrawMesh(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        // A submesh without a material, or the reverse, is skipped: 3 materials on 2 submeshes
        // draw 2.
        for (var i = 0; i < Math.Min(renderer.Materials.Length, renderer.Mesh.SubMeshes.Length); i++)
        {
            var material = renderer.Materials[i];
            Switch(EnableCap.DepthTest, material.TestsDepth);
            Switch(EnableCap.Blend, material.IsTransparent);
            var program = Use(material.Shader, forCanvas: false);
            program.Apply(toClip, material);
            program.Set("_HasTexture", material.MainTexture is { IsDisposed: false } ? 1 : 0);
            Textures.Bind(material.MainTexture);
            _meshes.Draw(renderer.Mesh, i);
            DrawCalls++;
        }
    }

    ShaderProgram Use(string shader, bool forCanvas)
    {
        // One fragment shader can serve both canvas and meshes, with different vertex shaders, so
        // the key holds both.
        if (!_programs.TryGetValue((shader, forCanvas), out var program))
            _programs[(shader, forCanvas)] = program = new(gl, shader, forCanvas ? "Canvas" : "Mesh");
        program.Use();
        return program;
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
