/*
 * Copies through two framebuffers made for the one call, since a blit reads and writes
 * framebuffers and not textures.
 */
using Silk.NET.OpenGL;
using Texture = Orvantis.Engine.Texture;

namespace Orvantis.Desktop;

static class TextureCopier
{
    /// <summary>
    /// Stretches all of one texture over another. GL is asked for the source's size, as a native one may misstate it.
    /// </summary>
    public static void Copy(GL gl, GpuTextures textures, Texture source, Texture target)
    {
        // Both names come before the bind, since NameOf may upload a texture and leave that one
        // bound.
        var (from, to) = (textures.NameOf(source), textures.NameOf(target));
        gl.BindTexture(TextureTarget.Texture2D, from);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);

        // Reading and drawing have separate bind points, so the second Attach leaves the first in
        // place.
        var (reader, writer) = (Attach(FramebufferTarget.ReadFramebuffer, from), Attach(FramebufferTarget.DrawFramebuffer, to));
        // A scissor left on would clip the blit.
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, target.Width, target.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        // Binds 0 for both reading and drawing, so later drawing goes to the window again.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffers([reader, writer]);

        uint Attach(FramebufferTarget role, uint texture)
        {
            var framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(role, framebuffer);
            gl.FramebufferTexture2D(role, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
            return framebuffer;
        }
    }
}
