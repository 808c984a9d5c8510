using System.Text.RegularExpressions;
using static Com.Orvantis.LocalVideo.Data.RecognizerResult.Types;

namespace Orvantis.Desktop;

/// <summary>How a video is meant to be shown.</summary>
/// <param name="Sphere">Null for a flat picture.</param>
/// <param name="Width">Of the whole frame, with squeezed halves at their full size.</param>
sealed partial record VideoLayout(SphericalMode? Sphere, StereoMode Stereo, int Width, int Height)
{
    // Tight enough to tell 2:1 from the cinema's 1.9:1.
    const double ProportionTolerance = 0.04;

    // Two whole 4:3 pictures side by side are wider than this, and the widest film is not.
    const double WidestSingleFrame = 2.5;

    // Two whole pictures of the widest film, one above the other, are narrower than this, and 4:3 is not.
    const double NarrowestSingleFrame = 1.3;

    static readonly Dictionary<SphericalMode, int> Degrees =
        new() { [SphericalMode.St360] = 360, [SphericalMode.St270] = 270, [SphericalMode.St180] = 180 };

    /// <summary>The file's metadata decides; what that leaves open, whole words of its name do.</summary>
    public static VideoLayout Of(string path, VideoFacts facts)
    {
        var words = Separators().Split(Path.GetFileNameWithoutExtension(path).ToUpperInvariant());
        var stereo = facts.Stereo ?? words.Select(StereoOf).FirstOrDefault(mode => mode != StereoMode.Mono);
        var frame = (double)facts.Width / facts.Height;
        var eye = stereo switch { StereoMode.Horizontal => frame / 2, StereoMode.Vertical => frame * 2, _ => frame };

        var sphere = facts.Coverage is { } coverage
            ? Degrees.MinBy(pair => Math.Abs(pair.Value - coverage)).Key
            : Degrees.Where(pair => words.Contains($"{pair.Value}") && (Fits(eye, pair.Key) || Fits(frame, pair.Key)))
                .Select(pair => (SphericalMode?)pair.Key).FirstOrDefault();

        // A squeezed pair has the proportions of a single picture.
        var isSqueezed = sphere is { } mode
            ? Fits(frame, mode)
            : (facts.HasSquarePixels && words.Any(word => word is "HSBS" or "HOU"))
                || (stereo == StereoMode.Horizontal ? frame < WidestSingleFrame : frame > NarrowestSingleFrame);
        return new(sphere, stereo,
            facts.Width * (isSqueezed && stereo == StereoMode.Horizontal ? 2 : 1),
            facts.Height * (isSqueezed && stereo == StereoMode.Vertical ? 2 : 1));
    }

    // A panorama always reaches 180 degrees from top to bottom.
    static bool Fits(double proportions, SphericalMode sphere) =>
        Math.Abs(proportions * 180 / Degrees[sphere] - 1) <= ProportionTolerance;

    static StereoMode StereoOf(string word) => word switch
    {
        "SBS" or "HSBS" or "LR" or "3DH" => StereoMode.Horizontal,
        "TB" or "OU" or "HOU" or "3DV" => StereoMode.Vertical,
        _ => StereoMode.Mono,
    };

    [GeneratedRegex(@"[^\p{L}\p{N}]+")]
    private static partial Regex Separators();
}
