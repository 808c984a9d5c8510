/*
 * Plays generated clips in a stereo window and checks what each half of the screenshot shows.
 * Panoramas and the cube map go through EachEyeSees, which compares all pixels with a view that
 * ffmpeg's v360 filter cuts from the same pattern. Flat and curved screens go through ScreenShows,
 * which samples 25 points per eye at the places where geometry puts them in the scene. In both
 * cases the clip must be playing and the mode, zoom and gaze set before the check, since it takes
 * its screenshot at once.
 */
using Orvantis.Player;
using Orvantis.Scenes;

namespace Orvantis.Desktop.Tests;

/// <summary>Each eye's real pixels, from the file's name to the screen, against ffmpeg's own projections.</summary>
public sealed class ProjectionTests : IDisposable
{
    // Each eye sees a square, so 60 degrees both ways.
    const int Side = 240;
    const float Tolerance = 0.05f;

    static readonly Eyes[] BothEyes = [Eyes.Left, Eyes.Right];

    /// <summary>
    /// Mono stays first, because the portrait film takes `Layouts[..1]` to run without stereo. The
    /// tag becomes part of the clip's file name.
    /// </summary>
    static readonly (string Tag, StereoVideoType Stereo)[] Layouts =
        [("", StereoVideoType.Mono), (" TB", StereoVideoType.VerticalStereo), (" SBS", StereoVideoType.HorizontalStereo)];

    readonly WindowedHub _hub = WindowedHub.Start(options: new() { Stereo = true, Size = (2 * Side, Side) });

    VideoSpheres Spheres => _hub.Service<VideoSpheres>();

    public void Dispose() => _hub.Dispose();

    [Theory]
    [InlineData(360, 0)]
    [InlineData(270, 0.015)]
    [InlineData(180, 0.015)]
    public void A_panorama_surrounds_each_eye_with_its_own_picture(int degrees, double strayAtTheEdge)
    {
        // Two pixels per degree in both directions: 180 degrees give 360x360, the full sphere
        // 720x360.
        var (width, height) = (2 * degrees, 360);
        foreach (var (tag, stereo) in Layouts)
        {
            _hub.Play(Footage.Clip(_hub.Home[$"Trip {degrees}{tag}.mp4"], Footage.Frame(width, height, stereo)));
            // The last direction faces the picture's side edge: the seam behind the viewer at 360
            // degrees, or at 180 a yaw of 90, where half the view lies beyond the picture. Only
            // the cases with such a border allow stray pixels.
            foreach (var (yaw, up) in ((int, int)[])[(0, 0), (-50, 40), (degrees / 2, 0)])
            {
                // Pitch counts downwards for the head and upwards for v360, hence the sign.
                _hub.Look(yaw, -up);
                // v360 takes its input for a whole sphere, so a narrower picture is first centred
                // on a 720x360 black canvas. A 180 degree one gets 180 black pixels on each side.
                EachEyeSees(stereo, strayAtTheEdge, eye =>
                    $"{Footage.Pattern(width, height, eye)},pad=720:360:(ow-iw)/2,{View(yaw, up)}");
            }
            _hub.Service<Navigation>().Back();
        }
    }

    [Fact]
    public void A_cube_map_closes_around_the_viewer()
    {
        var panorama = Footage.Pattern(720, 360);
        _hub.Play(Footage.Clip(_hub.Home["Cube.mp4"], $"{panorama},v360=e:c3x2:w=768:h=512"));
        Spheres.EyeState = Spheres.EyeState with { ScreenMode = ScreenMode.Cubical };
        // Besides a face's centre, these views take in the places where faces join: a cube's
        // corner lies at yaw 45, pitch 35.3, and the last view straddles an upright edge.
        foreach (var (yaw, up) in ((int, int)[])[(0, 0), (45, 35), (-135, 45), (135, -2)])
        {
            _hub.Look(yaw, -up);
            EachEyeSees(StereoVideoType.Mono, 0.002, _ => $"{panorama},{View(yaw, up)}");
        }
    }

    [Theory]
    [InlineData(640, 360, 56, 31.5)]
    [InlineData(360, 640, 17.72, 31.5)]
    public void A_flat_picture_keeps_its_proportions_on_the_screen(int width, int height, float screenWidth, float screenHeight)
    {
        foreach (var (tag, stereo) in width > height ? Layouts : Layouts[..1])
        {
            _hub.Play(Footage.Clip(_hub.Home[$"Film{tag}.mp4"], Footage.Frame(width, height, stereo)));
            // Zoomed out, the whole screen is in each eye's view.
            Spheres.ZoomLevel = 0.75f;
            // Fractions run down from the top left while the scene's Y runs up, so (0.5, 0.5)
            // becomes the screen's centre and Y is flipped.
            ScreenShows(stereo, width, height, at =>
                new((at.X - 0.5f) * screenWidth, (0.5f - at.Y) * screenHeight, EyeScreens.Distance));
            Assert.True(PixelAt(_hub.Screenshot(), Eyes.Left, new(screenWidth / 2 + 0.6f, 0, EyeScreens.Distance)).G < 0.3f);
            _hub.Service<Navigation>().Back();
        }
    }

    [Fact]
    public void The_curved_screen_bends_each_eye_s_picture_around_the_viewer()
    {
        _hub.Play(Footage.Clip(_hub.Home["Film TB.mp4"], Footage.Frame(640, 360, StereoVideoType.VerticalStereo)));
        Spheres.EyeState = Spheres.EyeState with { ScreenMode = ScreenMode.Cinerama };
        Spheres.ZoomLevel = 0.5f;
        ScreenShows(StereoVideoType.VerticalStereo, 640, 360, at =>
            Angles.Euler(0, (at.X - 0.5f) * 84, 0).Rotate(new(0, (0.5f - at.Y) * 33, EyeScreens.Distance)));
    }

    /// <summary>
    /// The curved screen spans 84 degrees by 33 units for 16:9, and other shapes are fitted into
    /// it. 480x360 is three quarters as wide, so 63 degrees; 960x360 keeps the arc and drops to 22
    /// units. The 4:5 picture is also enlarged by `growth`.
    /// </summary>
    [Theory]
    [InlineData(960, 360, 1, 84, 22)]
    [InlineData(480, 360, 1, 63, 33)]
    [InlineData(360, 450, 1.25, 37.8, 33)]
    public void Only_the_curved_screen_puts_bars_around_a_picture(int width, int height, float growth, float arc, float tall)
    {
        _hub.Play(Footage.Clip(_hub.Home["Film.mp4"], Footage.Frame(width, height, StereoVideoType.Mono)));
        Spheres.EyeState = Spheres.EyeState with { ScreenMode = ScreenMode.Cinerama };
        Spheres.ZoomLevel = 0.5f;
        ScreenShows(StereoVideoType.Mono, width, height, OnCurve);
        // Samples just outside the picture but still on the screen: 0.6 of 63 degrees is 37.8,
        // within the half arc of 42. A picture that fills the arc has its bars above and below
        // instead, so the sample goes there.
        var bar = PixelAt(_hub.Screenshot(), Eyes.Left, OnCurve(arc < 84 ? new(1.1f, 0.5f) : new(0.5f, 1.15f)));
        Assert.Equal((0, 0, 0), (bar.R, bar.G, bar.B));

        Spheres.EyeState = Spheres.EyeState with { ScreenMode = ScreenMode.Flat };
        Spheres.ZoomLevel = 0.75f;
        var size = new Vector2(width, height) * Math.Min(EyeScreens.FlatSize.X / width, EyeScreens.FlatSize.Y / height);
        ScreenShows(StereoVideoType.Mono, width, height, at =>
            new((at.X - 0.5f) * size.X, (0.5f - at.Y) * size.Y, EyeScreens.Distance));

        // Scales about the screen's centre: the point at (0.5, 0.5) stays at EyeScreens.Distance
        // whatever the growth.
        Vector3 OnCurve(Vector2 at) => new Vector3(0, 0, (1 - growth) * EyeScreens.Distance)
            + growth * Angles.Euler(0, (at.X - 0.5f) * arc, 0).Rotate(new(0, (0.5f - at.Y) * tall, EyeScreens.Distance));
    }

    static string View(int yaw, int up) => $"v360=e:flat:h_fov=60:v_fov=60:w={Side}:h={Side}:yaw={yaw}:pitch={up}:interp=line";

    static Eyes SourceFor(Eyes eye, StereoVideoType stereo) => stereo == StereoVideoType.Mono ? Eyes.Left : eye;

    static int LeftEdgeOf(Eyes eye) => eye == Eyes.Left ? 0 : Side;

    static Color PixelAt(Screenshot shot, Eyes eye, Vector3 point)
    {
        // Each eye's part is square, hence the aspect of 1. The division by W gives -1 to 1, which
        // maps to 0 to 240, with Y flipped: the middle is pixel 120, or 360 across for the right
        // eye. The point must lie inside the eye's view, or the index lands outside its half.
        var clip = Vector4.Transform(point, Camera.For(eye)!.ViewProjection(1));
        return shot[LeftEdgeOf(eye) + (int)((1 + clip.X / clip.W) * Side / 2), (int)((1 - clip.Y / clip.W) * Side / 2)];
    }

    /// <param name="stray">The share of pixels that may differ.</param>
    void EachEyeSees(StereoVideoType stereo, double stray, Func<Eyes, string> view)
    {
        var shot = _hub.Screenshot();
        // Joins the two views side by side as in the window, so that both images share the same
        // coordinates.
        var reference = Footage.Render($"{view(Eyes.Left)}[l];{view(SourceFor(Eyes.Right, stereo))}[r];[l][r]hstack");
        var wrong = Enumerable.Range(0, 2 * Side * Side).Select(i => (X: i % (2 * Side), Y: i / (2 * Side)))
            .Where(at => !shot.Is(reference[at.X, at.Y], at.X, at.Y, Tolerance)).ToList();
        Assert.True(wrong.Count <= stray * 2 * Side * Side,
            $"{stereo} at {Head.Yaw},{Head.Pitch}: {wrong.Count} pixels differ, the first at {wrong.FirstOrDefault()}.");
    }

    /// <param name="place">Where a point of the picture, as fractions from its top left, should be in the scene.</param>
    void ScreenShows(StereoVideoType stereo, int width, int height, Func<Vector2, Vector3> place)
    {
        float[] fractions = [0.04f, 0.25f, 0.5f, 0.7f, 0.96f];
        var shot = _hub.Screenshot();
        foreach (var eye in BothEyes)
        {
            var source = Footage.Render(Footage.Pattern(width, height, SourceFor(eye, stereo)));
            foreach (var at in fractions.SelectMany(x => fractions.Select(y => new Vector2(x, y))))
                source.ShouldBe(PixelAt(shot, eye, place(at)), (int)(at.X * width), (int)(at.Y * height), 0.07f);
        }
    }
}
