using System.Text;
using FFMpegCore;
using static Com.Orvantis.LocalVideo.Data.RecognizerResult.Types;
using SideData = System.Collections.Generic.IReadOnlyDictionary<string, System.Text.Json.Nodes.JsonValue>;

namespace Orvantis.Desktop;

/// <summary>What a video file says about itself. One that is not a video has no size.</summary>
sealed record VideoFacts
{
    public string? Title { get; init; }

    public long DurationMs { get; init; }

    /// <summary>As displayed: turned upright, and with square pixels.</summary>
    public int Width { get; init; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; init; }

    public bool HasSquarePixels { get; init; } = true;

    /// <summary>How many degrees a panorama reaches around the viewer; null if the file does not call itself one.</summary>
    public double? Coverage { get; init; }

    /// <summary>Null if the file does not say.</summary>
    public StereoMode? Stereo { get; init; }

    /// <summary>Null if the file could not be examined this time.</summary>
    public static async Task<VideoFacts?> ReadAsync(Ffmpeg ffmpeg, string path)
    {
        var json = await ffmpeg.RunAsync("ffprobe", [], path,
            ["-of", "json", "-sexagesimal", "-show_format", "-show_streams", "-select_streams", "V:0"]);
        if (json is null) return null;
        try
        {
            return json.Length == 0 ? new() : From(FFProbe.FromJson(Encoding.UTF8.GetString(json)));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A damaged file's values can break the parser in any number of ways.
            OvLog.w(nameof(VideoFacts), $"{path}: {error.Message}");
            return new();
        }
    }

    static VideoFacts From(IMediaAnalysis file)
    {
        if (file.PrimaryVideoStream is not { Width: > 0 and { } storedWidth, Height: > 0 and { } height } video) return new();
        var pixelShape = video.SampleAspectRatio is ( > 0 and var wide, > 0 and var high) ? (double)wide / high : 1;
        var width = (int)Math.Round(storedWidth * pixelShape);
        var isOnItsSide = Math.Abs(video.Rotation) % 180 == 90;
        return new()
        {
            Title = file.Format.Tags?.FirstOrDefault(tag => tag.Key.Equals("title", StringComparison.OrdinalIgnoreCase))
                .Value?.Trim(),
            DurationMs = (long)file.Duration.TotalMilliseconds,
            Width = isOnItsSide ? height : width,
            Height = isOnItsSide ? width : height,
            HasSquarePixels = pixelShape == 1,
            Coverage = Find("Spherical Mapping") is { } sphere
                ? 360.0 * storedWidth / (storedWidth + Number(sphere, "bound_left") + Number(sphere, "bound_right"))
                : null,
            Stereo = Text(Find("Stereo 3D"), "type") switch
            {
                "2D" => StereoMode.Mono,
                "side by side" => StereoMode.Horizontal,
                "top and bottom" => StereoMode.Vertical,
                _ => null,
            },
        };

        SideData? Find(string type) => video.SideData?.FirstOrDefault(data => Text(data, "side_data_type") == type);
    }

    static string? Text(SideData? data, string key) => data?.GetValueOrDefault(key)?.ToString();

    static double Number(SideData data, string key) => double.TryParse(Text(data, key), out var value) ? value : 0;
}
