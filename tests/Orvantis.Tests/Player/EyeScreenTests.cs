/*
 * Checks how the screens of one eye react to picture size, screen mode and material. The
 * constructor builds the right eye's parts and puts them on the stage; each test then sets
 * properties of that eye and reads back scales, the sky's exposure or materials. Shown needs
 * exactly one enabled right-eye renderer, or Single throws.
 */
using Orvantis.Player;
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class EyeScreenTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly SceneKit _ui = new();
    readonly EyeScreenParts _right;

    public EyeScreenTests() => Stage.Add((_right = EyeScreens.Build(_ui, Eyes.Right)).SceneObject);

    MeshRenderer Shown => Stage.FindAll<MeshRenderer>().Single(renderer => renderer is { Eyes: Eyes.Right, Enabled: true });

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Flat pictures are fitted into 56 by 31.5: 1920x800 fills the width and gets 56 * 800 / 1920
    /// = 23.333 in height.
    /// </summary>
    [Theory]
    [InlineData(1920, 800, 56, 23.333, 1)]
    [InlineData(1080, 1920, 17.719, 31.5, 1.778)]
    [InlineData(1000, 3000, 10.5, 31.5, 1)]
    [InlineData(0, 720, 56, 31.5, 1)]
    public void The_screens_are_sized_for_the_picture(
        float width, float height, float flatWidth, float flatHeight, float curvedGrowth)
    {
        // This size alone would give 15.75 by 31.5, so the row with width 0 passes only if the
        // screen returns to the full 56 by 31.5.
        _right.Eye.Dimensions = new(100, 200);
        _right.Eye.Dimensions = new(width, height);

        Assert.InRange(Vector3.Distance(new(flatWidth, flatHeight, 1), _right.QuadHolder.Children[0].LocalScale), 0, 0.001f);
        Assert.Equal(curvedGrowth, _right.CineramaHolder.Children[0].LocalScale.Y / EyeScreens.Distance, 0.001f);
    }

    [Fact]
    public void The_sky_is_dark_only_while_a_panorama_is_shown()
    {
        Assert.Equal(0, _ui.Sky.GetFloat("_Exposure"));
        _right.Eye.ScreenMode = ScreenMode.Flat;
        Assert.Equal(1, _ui.Sky.GetFloat("_Exposure"));

        _right.Eye.ScreenMode = ScreenMode.Panoramic;
        // A panorama that is switched off must not darken the sky, even though the mode stays
        // panoramic.
        _right.Eye.SetActive(false);
        Assert.Equal(1, _ui.Sky.GetFloat("_Exposure"));
    }

    [Fact]
    public void A_new_material_keeps_the_eye_s_share_and_a_mirror_gets_a_copy_of_its_own()
    {
        var given = EyeScreens.Material();
        var mirror = new SceneObject("Mirror").Add(new MeshRenderer(Mesh.Quad, new Material()));
        Stage.Add(mirror.SceneObject.With(new SlaveMaterial(Shown, mirror)));
        _engine.Step(6);
        Assert.Same(Shown.Mesh, mirror.Mesh);

        _right.Eye.StereoMode = StereoVideoType.VerticalStereo;
        _right.Eye.SetRendererMaterials(given);
        EventPipe.Post(new ExoEyeMaterialChanged());
        EventPipe.Post(new UpdateVideoMatrix("_Turn", Matrix4x4.Identity));

        // The offset must reach the mirror's copy while the material passed in stays at zero.
        Assert.Equal((new Vector2(0, 0.5f), Vector2.Zero), (mirror.Material.TextureOffset, given.TextureOffset));
        Assert.Equal((1, 0), (mirror.Material.GetFloat("_stereoEyeIndex"), Shown.Material.GetFloat("_stereoEyeIndex")));
        Assert.Equal((1, 0), (mirror.Material.Matrices.Count, Shown.Material.Matrices.Count));
    }
}
