/*
 * Draws small scenes with the engine and compares single pixels of a 1280 by 720 window with the
 * expected colours. Each test calls Start first, which creates the host, starts the runtime and
 * adds a camera per eye, then fills the stage and takes a screenshot. Show adds a canvas and runs
 * one frame. The base class's hooks are filled in below: RunFrame steps the host and Stop takes
 * everything down.
 */
using Orvantis.Scenes;

namespace Orvantis.Desktop.Tests;

/// <summary>Real pixels of the engine alone. A canvas unit is a pixel, and its origin the middle of the window.</summary>
public sealed class RenderingTests : EngineRun
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly TempFolder _data = new();
    readonly SceneKit _ui = new();
    /// <summary>
    /// Null until Start has run, and Stop uses it without a check, so each test has to call Start.
    /// </summary>
    DesktopHost _host = null!;

    [Fact]
    public void Canvases_draw_back_to_front_children_in_order_under_their_groups_and_clips()
    {
        Start();
        // The two groups multiply: white at 0.5 * 0.5 over black gives the 0.25 grey expected
        // below.
        var faded = SceneObject.Rect("faded").With(new CanvasGroup { Alpha = 0.5f })
            .Holding(Square(Color.White).Also(new CanvasGroup { Alpha = 0.5f })).At(-300, 0);
        // The content is 400 high in a view of 100, so it may show only up to 50 above the middle:
        // row 315 is 45 above and green, row 305 is 55 above and black.
        var tall = Square(Green).Sized(100, 400);
        var view = SceneObject.Rect("view", 100, 100).At(300, 0).Holding(tall).With(new ScrollView(tall.RectTransform));
        var ring = _ui.Rim(Color.White, 50, 20);
        ring.FillAmount = 0.25f;
        // The nearer canvas is added first and must still cover the red square, so distance
        // decides and not the order of adding.
        Show(19, Square(Blue).Sized(20, 20));
        Show(20, Square(Red), Square(Green).At(60, 0), faded, view, SceneObject.Rect("ring", 100, 100).At(0, 200).Holding(ring));

        var screen = Screenshot.Take(_host);

        screen.ShouldBe(Blue, 640, 360);
        screen.ShouldBe(Red, 600, 360);
        // Column 680 lies where the red and green squares overlap, and the later child wins.
        screen.ShouldBe(Green, 680, 360);
        screen.ShouldBe(new(0.25f, 0.25f, 0.25f), 340, 360);
        screen.ShouldBe(Green, 940, 315);
        screen.ShouldBe(Color.Black, 940, 305);
        // Canvas heights count upwards, so the ring's middle is at row 360 - 200 = 160. A fill of
        // a quarter covers the upper right only.
        screen.ShouldBe(Color.White, 640 + 28, 160 - 28);
        screen.ShouldBe(Color.Black, 640 - 28, 160 - 28);
    }

    [Fact]
    public void Each_eye_sees_its_own_renderers_with_the_first_row_of_a_texture_at_the_bottom()
    {
        Start(stereo: true);
        var redUnderBlue = new Texture(1, 2, TextureFormat.Rgb24, [255, 0, 0, 0, 0, 255]) { Filter = TextureFilter.Point };
        Quad(Eyes.Left, new() { MainTexture = redUnderBlue });
        Quad(Eyes.Right, new() { Color = Green });

        var screen = Screenshot.Take(_host);

        // In stereo each eye has half of the window, with middles at columns 320 and 960. The
        // first texture row, red, has to appear below row 360.
        screen.ShouldBe(Blue, 320, 340);
        screen.ShouldBe(Red, 320, 380);
        screen.ShouldBe(Green, 960, 360);

        static void Quad(Eyes eyes, Material material) =>
            Stage.Add(new SceneObject("quad").Posed(new(0, 0, 5)).With(new MeshRenderer(Mesh.Quad, material) { Eyes = eyes }));
    }

    [Fact]
    public void All_six_scripts_are_drawn_sharp_at_body_size()
    {
        Start();
        string[] lines =
        [
            "The quick brown fox, ÄÖß ąę", "Съешь ещё этих булок",
            "สวัสดี ยินดีต้อนรับ", "안녕하세요 환영합니다",
            "こんにちは、カタカナ", "你好，欢迎观看视频",
        ];
        Show(20, _ui.Column(12, [.. lines.Select(line => _ui.FittedLabel().Showing(line)), _ui.Icon("play_arrow")]));

        var screen = Screenshot.Take(_host, "scripts");

        Assert.All(string.Concat(lines), character => Assert.True(Font.Regular.CanDraw(character)));
        // Takes the green channel of each pixel and drops the near-black background. Sharp strokes
        // are bright inside, so more than a sixth of the ink must exceed 190.
        var ink = screen.Picture.Pixels.Where((value, index) => index % 4 == 1 && value > 25).ToArray();
        Assert.True(ink.Count(value => value > 190) > ink.Length / 6, "Most of the text is a grey blur.");
    }

    [Fact]
    public void A_texture_is_freed_when_it_is_disposed_or_nothing_refers_to_it()
    {
        Start();
        RawImage[] pictures = [_ui.Picture(10, 10), _ui.Picture(10, 10)];
        Show(20, pictures);
        GiveTextures(pictures);
        _host.Draw();
        Assert.Equal(2, _host.Renderer.Textures.Count);

        pictures[0].Texture!.Dispose();
        pictures[1].Texture = null;
        // Repeated because a texture that nothing refers to is freed only after the garbage
        // collector has noticed it.
        Until(() =>
        {
            Runtime.UnloadUnusedAssets();
            _host.Draw();
            return _host.Renderer.Textures.Count == 0;
        });

        // The textures are created in a method of their own, so no local variable of the test
        // keeps one alive.
        static void GiveTextures(RawImage[] pictures) => Array.ForEach(pictures, picture => picture.Texture = new(4, 4));
    }

    protected override void RunFrame() => _host.Step(FrameSeconds);

    /// <summary>
    /// The runtime was started on the host and the data folder, so it stops before they are
    /// disposed.
    /// </summary>
    protected override void Stop()
    {
        Runtime.Stop();
        _host.Dispose();
        _data.Dispose();
    }

    void Start(bool stereo = false)
    {
        VirtualDisplay.Use();
        _host = new(new() { Stereo = stereo });
        Runtime.Start(_host, _data.Path);
        Stage.Add(new SceneObject("eyes").With(new Camera(Eyes.Left), new Camera(Eyes.Right)));
    }

    Image Square(Color color) => _ui.Plate(color, 0).Sized(100, 100);

    void Show(float distance, params ReadOnlySpan<ISceneNode> content)
    {
        // The distance goes to both the canvas and its position, so a unit stays one pixel at 19
        // as at 20.
        Stage.Add(_ui.Canvas("canvas", Layer.Window, distance).Posed(new(0, 0, distance)).Holding(content));
        Step();
    }
}
