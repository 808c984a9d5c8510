/*
 * Writes a detection result into a video's description, translating the detector's stereo and
 * spherical modes on the way. A mode without a case of its own becomes mono or 360, so an
 * unexpected value gives a playable default and no exception.
 */
using Orvantis.Catalog;
using static Com.Orvantis.LocalVideo.Data.RecognizerResult.Types;

namespace Orvantis.Player;

public static class RecognizerResultExtensions
{
    /// <summary>
    /// Changes the given description in place; its width and height are left to the caller.
    /// </summary>
    public static void AddRecognizerResult(this VideoItemDescription description, RecognizerResult result)
    {
        description.IsPanoramic = result.IsPanoramic;
        description.StereoMode = result.ToStereoVideoType();
        description.SphericalType = result.ToSphericalType();
    }

    public static StereoVideoType ToStereoVideoType(this RecognizerResult result) => result.StereoMode switch
    {
        StereoMode.Vertical => StereoVideoType.VerticalStereo,
        StereoMode.Horizontal => StereoVideoType.HorizontalStereo,
        _ => StereoVideoType.Mono,
    };

    public static SphericalType ToSphericalType(this RecognizerResult result) => result.SphericalMode switch
    {
        SphericalMode.St270 => SphericalType.ST270,
        SphericalMode.St180 => SphericalType.ST180,
        _ => SphericalType.ST360,
    };
}
