using System.Collections.Concurrent;
using System.Collections.Frozen;
using static Com.Orvantis.LocalVideo.Data.RecognizerResult.Types;

namespace Orvantis.Desktop;

/// <summary>The videos in the user's videos folder. Each file is examined once, however many lists and runs ask for it.</summary>
sealed class VideoLibrary(string root, Ffmpeg ffmpeg, ThumbnailCache thumbnails)
{
    const int ThumbnailSide = 384;

    static readonly FrozenSet<string> Endings = FrozenSet.Create(StringComparer.OrdinalIgnoreCase,
        ".mp4", ".m4v", ".mov", ".mkv", ".webm", ".avi", ".wmv", ".flv", ".mpg", ".mpeg", ".ts", ".mts", ".m2ts", ".ogv", ".3gp",
        ".vob");

    readonly ConcurrentDictionary<string, Lazy<Task<VideoFacts?>>> _facts = [];

    public static LocalVideoFileData RecordOf(string path) => new() { Path = path, Folder = Path.GetDirectoryName(path) };

    /// <summary>By folder, and then by name, each as a file manager orders them.</summary>
    public FileInfo[] List() =>
    [
        .. FolderWalk.Files(root, name => Endings.Contains(Path.GetExtension(name)))
            .OrderBy(file => file.DirectoryName, FileNameOrder.Instance)
            .ThenBy(file => file.Name, FileNameOrder.Instance),
    ];

    /// <summary>Null for a file that is not a video. The thumbnail is made when it is first shown.</summary>
    public async Task<LocalVideoFileMetadata?> DescribeAsync(FileInfo file, string cacheFolder)
    {
        var note = Path.Combine(cacheFolder, ThumbnailCache.KeyOf(file) + ".json");
        var known = _facts.GetOrAdd(note, _ => new(() => RecallOrRead(file.FullName, note)));
        if (await known.Value is not { Width: > 0 } facts) return null;
        return new()
        {
            Title = string.IsNullOrEmpty(facts.Title) ? file.Name : facts.Title,
            Duration = facts.DurationMs,
            PathToTumbnail =
                thumbnails.Offer(file, ".jpg", path => Snapshot(path, facts, facts.DurationMs / 10) ?? Snapshot(path, facts, 0)),
        };
    }

    async Task<VideoFacts?> RecallOrRead(string path, string note)
    {
        if (Json.Load<VideoFacts>(note) is { } known) return known;
        var facts = await VideoFacts.ReadAsync(ffmpeg, path);
        if (facts is not null) DataFolder.TryWrite(note, System.Text.Encoding.UTF8.GetBytes(Json.Write(facts)), durable: false);
        return facts;
    }

    // The left eye's share of the key frame at or before a moment.
    byte[]? Snapshot(string path, VideoFacts facts, long atMs)
    {
        var layout = VideoLayout.Of(path, facts);
        var (across, down) = (layout.Stereo == StereoMode.Horizontal ? 2 : 1, layout.Stereo == StereoMode.Vertical ? 2 : 1);
        var eye = new Vector2(layout.Width / across, layout.Height / down);
        var size = Vector2.Max(Vector2.Round(eye * ThumbnailSide / MathF.Max(eye.X, eye.Y)), new(2));
        var picture = ffmpeg.RunAsync("ffmpeg", ["-nostdin", "-threads", "1", "-noaccurate_seek", "-ss", $"{atMs}ms"], path,
            ["-map", "0:V:0", "-frames:v", "1", "-vf", $"crop=iw/{across}:ih/{down}:0:0,scale={size.X}:{size.Y}",
                "-q:v", "4", "-f", "mjpeg", "-"]);
        return picture.Result is { Length: > 0 } encoded ? encoded : null;
    }
}
