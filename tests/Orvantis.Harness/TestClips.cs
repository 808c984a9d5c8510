using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvantis.Harness;

/// <summary>Videos made by ffmpeg. Options are split at spaces; paths are not.</summary>
public static class TestClips
{
    public const string H264 = "-c:v libx264 -preset ultrafast -pix_fmt yuv420p -g 10";

    static readonly ConcurrentDictionary<(string, string), byte[]> Made = new();

    /// <summary>The content of a file, made once per process.</summary>
    /// <param name="options">The inputs and the output's options.</param>
    public static byte[] Bytes(string options, string ending = ".mp4") => Made.GetOrAdd((options, ending), _ =>
    {
        using var folder = new TempFolder();
        Ffmpeg(options, folder["clip" + ending]);
        return File.ReadAllBytes(folder["clip" + ending]);
    });

    /// <summary>Writes a silent clip of a filter graph, in the format of the path's ending, and gives the path back.</summary>
    public static string Write(string path, string filterGraph, string options = "")
    {
        File.WriteAllBytes(path, Bytes($"-f lavfi -i {filterGraph} {H264} {options}", Path.GetExtension(path)));
        return path;
    }

    public static void Ffmpeg(string options, string output) =>
        Ffmpeg([.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries), output]);

    public static void Ffmpeg(params string[] arguments)
    {
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-nostdin", "-y", .. arguments]);
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0) throw new InvalidOperationException($"ffmpeg refused: {string.Join(' ', arguments)}");
    }
}
