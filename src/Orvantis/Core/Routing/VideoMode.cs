using Orvantis.Player;

namespace Orvantis.Core;

/// <summary>How a request to play an online video says that it is to be shown. H is side by side, V top and bottom.</summary>
public enum VideoMode
{
    Video2D, Video360, VideoH3D, VideoV3D, VideoV360, Video180, Video270, VideoH360, VideoH180, VideoV180, VideoH270, VideoV270,
}

public static class VideoModeExtensions
{
    /// <summary>An unknown mode is a plain 360 degree panorama.</summary>
    public static EyeState ToEyeState(this VideoMode mode) => new(
        isPanoramic: mode is not (VideoMode.Video2D or VideoMode.VideoH3D or VideoMode.VideoV3D),
        mode switch
        {
            VideoMode.Video180 or VideoMode.VideoH180 or VideoMode.VideoV180 => SphericalType.ST180,
            VideoMode.Video270 or VideoMode.VideoH270 or VideoMode.VideoV270 => SphericalType.ST270,
            _ => SphericalType.ST360,
        },
        mode switch
        {
            VideoMode.VideoH3D or VideoMode.VideoH360 or VideoMode.VideoH270 or VideoMode.VideoH180 =>
                StereoVideoType.HorizontalStereo,
            VideoMode.VideoV3D or VideoMode.VideoV360 or VideoMode.VideoV270 or VideoMode.VideoV180 =>
                StereoVideoType.VerticalStereo,
            _ => StereoVideoType.Mono,
        });
}
