/*
 * Gives engine textures their names in GL and keeps the uploaded pixels up to date. NameOf passes
 * on a texture's native name if it has one, and otherwise the name of a copy that CopyOf uploads
 * on first use. Bind then sends the rows that have changed since. Both ways of uploading end in
 * FinishUpload, which rebuilds the mipmaps and marks the texture as uploaded.
 */
using Silk.NET.OpenGL;
using Texture = Orvantis.Engine.Texture;

namespace Orvantis.Desktop;

public sealed unsafe class GpuTextures(GL gl, bool isSoftware) : GpuCache<Texture, GpuTextures.Copy>
{
    // Glyphs are seen near their own size, and their gutters are only wide enough for this many halvings.
    const int GlyphMipLevels = 2;

    /// <summary>The GL name of a texture, which is uploaded now if it has not been; 0 for none.</summary>
    public uint NameOf(Texture? texture) =>
        texture is not { IsDisposed: false } ? 0 : texture.NativeName != 0 ? texture.NativeName : CopyOf(texture).Name;

    public void Bind(Texture? texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, NameOf(texture));
        // DirtyRows is a first row and an end row that is not itself included; an end of 0 means
        // there is nothing to send.
        if (texture is not { DirtyRows: (var first, > 0 and var end), Pixels: { } pixels }) return;
        PrepareUnpacking();
        // The format's number serves as its bytes per pixel. With DirtyRows (3, 5) in a texture
        // 100 wide at 4 bytes, the data starts at byte 1200 and two rows are sent.
        fixed (byte* rows = &pixels[first * texture.Width * (int)texture.Format])
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, (uint)texture.Width, (uint)(end - first),
                FormatOf(texture).Pixels, PixelType.UnsignedByte, rows);
        }
        FinishUpload(texture);
    }

    protected override bool HasEnded(Texture asset) => asset.IsDisposed;

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Name);

    protected override Copy Upload(Texture asset)
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        var (stored, format) = FormatOf(asset);
        var (width, height) = ((uint)asset.Width, (uint)asset.Height);
        PrepareUnpacking();
        // Without pixels the pointer is null, and GL sets aside storage without filling it.
        fixed (byte* pixels = asset.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, width, height, 0, format, PixelType.UnsignedByte, pixels);

        Set(TextureParameterName.TextureMagFilter, asset.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, asset.Filter switch
        {
            TextureFilter.Point => GLEnum.Nearest,
            TextureFilter.Bilinear => GLEnum.Linear,
            _ => isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear,
        });
        Set(TextureParameterName.TextureWrapS, asset.Wrap == TextureWrap.RepeatSideways ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Set before FinishUpload, as GenerateMipmap makes no levels beyond the maximum.
        if (asset.Format == TextureFormat.R8) Set(TextureParameterName.TextureMaxLevel, (GLEnum)GlyphMipLevels);
        FinishUpload(asset);
        return new(name);
    }

    static (InternalFormat Stored, PixelFormat Pixels) FormatOf(Texture texture) => texture.Format switch
    {
        TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red),
        TextureFormat.Rg16 => (InternalFormat.RG8, PixelFormat.RG),
        TextureFormat.Rgb24 => (InternalFormat.Rgb8, PixelFormat.Rgb),
        _ => (InternalFormat.Rgba8, PixelFormat.Rgba),
    };

    void PrepareUnpacking()
    {
        // Rows lie without padding. At GL's default alignment of 4, an RGB row 5 pixels wide would
        // be read as 16 bytes, not 15.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    void FinishUpload(Texture texture)
    {
        if (texture.Filter == TextureFilter.Mipmapped) gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.MarkUploaded();
    }

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    public sealed record Copy(uint Name);
}
