/*
 * Maps one route to thumbnails drawn by Landscape and one to files encoded by Clips, and answers
 * 404 for an unknown id, height or file name before any work starts.
 */
using System.Collections.Concurrent;

namespace Orvantis.Samples;

/// <summary>Thumbnails and clips, each made when it is first asked for.</summary>
static class Media
{
    /// <summary>
    /// Records compare by value, so the three projections of one place and hour share a picture.
    /// </summary>
    static readonly ConcurrentDictionary<Landscape, byte[]> Thumbnails = new();

    public static void Map(IEndpointRouteBuilder media)
    {
        media.MapGet("vi/{id}/mqdefault.jpg", (string id) => Library.Find(id) is { } video
            ? Results.Bytes(Thumbnails.GetOrAdd(Landscape.Of(video), landscape => landscape.ToJpeg(480, 270)), "image/jpeg")
            : Results.NotFound());
        media.MapGet("clips/{id}/{height}/{file}", async (string id, int height, string file) =>
            Library.Find(id) is { } video && Clips.Heights.Contains(height) && Clips.ContentTypes.TryGetValue(file, out var type)
                ? Results.File(Path.Combine(await Clips.Folder(video, height), file), type, enableRangeProcessing: true)
                : Results.NotFound());
    }
}
