using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

/// <summary>Test pictures, clips of them, and what ffmpeg makes of them, as a reference for what the window shows.</summary>
static class Footage
{
    /// <summary>
    /// A filter chain that draws one eye's picture: smooth, the same at its left and right edge, and like no turn of itself.
    /// </summary>
    public static string Pattern(int width, int height, Eyes eye = Eyes.Left) =>
        $"color=s={width}x{height}:r=1:d=1,format=gbrp,geq=r='128+100*sin(2*PI*X/W)':g='30+200*Y/H'"
        + $":b='{(eye == Eyes.Left ? 70 : 185)}+50*cos(8*PI*X/W)*sin(5*PI*Y/H)*sin(PI*Y/H)'";

    public static string Frame(int width, int height, StereoVideoType stereo) => stereo == StereoVideoType.Mono
        ? Pattern(width, height)
        : $"{Pattern(width, height)}[l];{Pattern(width, height, Eyes.Right)}[r];"
            + $"[l][r]{(stereo == StereoVideoType.VerticalStereo ? 'v' : 'h')}stack";

    /// <summary>Writes an H.264 clip that shows one picture throughout.</summary>
    public static string Clip(string path, string picture, int seconds = 90) =>
        TestClips.Write(path, $"{picture},scale=out_color_matrix=bt709,format=yuv420p,loop={seconds - 1}:1,setpts=N/TB",
            "-r 1 -colorspace bt709 -crf 8 -movflags +faststart");

    public static Screenshot Render(string picture) =>
        new(Picture.Decode(TestClips.Bytes($"-f lavfi -i {picture},format=rgb24 -frames:v 1", ".png"))!);

    /// <summary>Opens a file, and waits until its picture shows.</summary>
    public static void Play(this WindowedHub hub, string path)
    {
        hub.Look(0, 0);
        hub.Service<Navigation>().OpenVideoPlayerWindow(new LocalVideoItemDescription(new() { Path = path }));
        hub.WaitForPicture();
    }

    public static void WaitForPicture(this WindowedHub hub)
    {
        hub.Until(() => hub.Find<VideoSpheresComponent>().ShowsPicture, "the screens");
        hub.Until(
            () => hub.Screenshot() is var shot && shot[shot.Picture.Width / 4, shot.Picture.Height * 4 / 9].G > 0.25f,
            "the picture");
    }
}
