/*
 * Plays a video into a render texture that the engine owns. Playback commands go straight to the
 * wrapped MpvPlayer, while Refresh, given a GL context, has the player's own texture updated and
 * then copies it to the target, scaled to fit. The two framebuffers for that copy are made at the
 * first one and deleted in Release.
 */
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>The player's face for a texture of the engine, into which it copies each frame.</summary>
sealed class TargetPlayer : PooledTexture, IEngineVideoPlayer
{
    readonly MpvPlayer _player;
    readonly GpuTextures _textures;
    uint _from, _to;

    public TargetPlayer(MpvPlayer player, GpuTextures textures, IEngineVideoPlayerListener listener)
    {
        (_player, _textures) = (player, textures);
        player.Ended += listener.OnLoopPointReached;
        player.Failed += error => Log.Error($"A video cannot be played: {error.Text}");
    }

    public RenderTexture? Target { private get; set; }

    public string? Url
    {
        set
        {
            // A rooted path such as /videos/a.mp4 counts as local, and anything else, such as an
            // https address, as remote.
            if (string.IsNullOrEmpty(value)) _player.Unload();
            else _player.Load(new(value, IsRemote: !Path.IsPathRooted(value)) { MayBeSoundOnly = true }, keepsPosition: false);
        }
    }

    public bool IsPlaying => _player.IsPlaying;

    public double Time { get => _player.Position; set => _player.Seek(value); }

    public double Length => _player.Duration;

    public void Play() => _player.Play();

    public void Pause() => _player.Pause();

    protected internal override bool Refresh(GL gl, uint name)
    {
        // The player's texture is refreshed before the target is looked at, so frames are still
        // taken while there is no target or a disposed one.
        if (!_player.Texture.Refresh(gl, name) || Target is not { IsDisposed: false } target) return false;
        // GL never hands out the name 0, so 0 means not made yet.
        if (_from == 0) (_from, _to) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        // The size queries below read whichever texture is bound.
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        Attach(gl, FramebufferTarget.ReadFramebuffer, _from, name);
        Attach(gl, FramebufferTarget.DrawFramebuffer, _to, _textures.NameOf(target));
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, target.Width, target.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return true;
    }

    protected internal override void Release(GL gl)
    {
        _player.Dispose();
        _player.Texture.Release(gl);
        // GL ignores the name 0 here, so this also works if no frame was ever copied.
        gl.DeleteFramebuffers([_from, _to]);
    }

    static void Attach(GL gl, FramebufferTarget role, uint framebuffer, uint texture)
    {
        gl.BindFramebuffer(role, framebuffer);
        gl.FramebufferTexture2D(role, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }
}
