/*
 * Translates coverage and stereo layout between enum values and the texts in a resource's JSON,
 * where PanoramicMode and StereoMode name these converters. Reading looks for a known part in the
 * text and falls back to Flat or Mono, so an unknown text raises no error in these methods.
 */
using Newtonsoft.Json;
using Orvantis.Player;

namespace Orvantis.Catalog;

public sealed class SphericalTypeConverter : JsonCreationConverterEnum<SphericalType>
{
    /// <summary>
    /// The first match wins, so a text with both "360" and "180" gives ST360. Tools.GetVideoType
    /// also calls this on tags and takes Flat to mean that the tag names no coverage.
    /// </summary>
    public static SphericalType Read(string text) =>
        text.Contains("360") ? SphericalType.ST360
        : text.Contains("270") ? SphericalType.ST270
        : text.Contains("180") ? SphericalType.ST180
        : SphericalType.Flat;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value switch
    {
        SphericalType.ST360 => "360",
        SphericalType.ST270 => "270",
        SphericalType.ST180 => "180",
        _ => "flat",
    });

    protected override SphericalType Create(string enumValue) => Read(enumValue);
}

public sealed class StereoVideoTypeConverter : JsonCreationConverterEnum<StereoVideoType>
{
    const string Vertical = "stereoVertical", Horizontal = "stereoHorizontal";

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value switch
    {
        StereoVideoType.VerticalStereo => Vertical,
        StereoVideoType.HorizontalStereo => Horizontal,
        _ => "mono",
    });

    /// <summary>
    /// Case matters: "stereovertical" gives Mono.
    /// </summary>
    protected override StereoVideoType Create(string enumValue) =>
        enumValue.Contains(Vertical) ? StereoVideoType.VerticalStereo
        : enumValue.Contains(Horizontal) ? StereoVideoType.HorizontalStereo
        : StereoVideoType.Mono;
}
