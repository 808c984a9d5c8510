/*
 * Turns a sample video into files that a web server can hand out: sound and picture together, each
 * of them alone, and an HLS stream. Folder is the way in; it returns at once if the files exist,
 * and otherwise starts Encode or joins one already running. Encode pipes the frames of DrawLoop
 * into ffmpeg, then has it repeat that loop. All this happens in a draft folder, which gets its
 * final name only when complete, so the name's existence means that the files are whole.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Orvantis.Samples;

/// <summary>Encodes a video in one quality, in every form that the sites offer, and keeps the files beside the program.</summary>
public static class Clips
{
    public const int Seconds = 60;
    public const string Muxed = "clip.mp4", VideoOnly = "video.mp4", AudioOnly = "audio.m4a", Playlist = "stream.m3u8";

    // A short loop is encoded once and repeated, which takes a fraction of the time.
    const int LoopSeconds = 2, FrameRate = 15;

    /// <summary>
    /// By folder. Racing callers may each build a Lazy, but only the stored one is read, so one
    /// encoding starts.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<Task>> Encodings = new();

    public static int[] Heights { get; } = [360, 720, 1080];

    /// <summary>
    /// Doubles as the list of file names that Media serves, so a new output of Encode needs an
    /// entry here. ffmpeg itself names stream.ts, after the playlist.
    /// </summary>
    internal static Dictionary<string, string> ContentTypes { get; } = new()
    {
        [Muxed] = "video/mp4",
        [VideoOnly] = "video/mp4",
        [AudioOnly] = "audio/mp4",
        [Playlist] = "application/vnd.apple.mpegurl",
        ["stream.ts"] = "video/mp2t",
    };

    public static int Width(SampleVideo video, int height) =>
        video.Projection == Projection.Panoramic ? 2 * height : height * 16 / 9;

    /// <summary>The folder with the files, once they are there.</summary>
    public static async Task<string> Folder(SampleVideo video, int height)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "sample-clips", $"{video.Id}-{height}");
        if (!Directory.Exists(folder))
            await Encodings.GetOrAdd(folder,
                _ => new(() =>
                    Task.Factory.StartNew(() => Encode(video, height, folder), TaskCreationOptions.LongRunning))).Value;
        return folder;
    }

    static void Encode(SampleVideo video, int height, string folder)
    {
        // Beside the final folder, so that the move is a mere rename. The process id keeps the
        // drafts of two processes apart.
        var draft = Directory.CreateDirectory($"{folder}.{Environment.ProcessId}").FullName;
        var width = Width(video, height);
        // The tone rises from 220 Hz for place 0 to 600 Hz for place 19. Its fade begins with the
        // loop and ends after 1.5 seconds, so the repeated sound pulses.
        Ffmpeg(
            draft,
            $"-f rawvideo -pix_fmt rgba -s {width}x{height} -r {FrameRate} -i - "
            + $"-f lavfi -i sine={220 + 20 * video.Place}:d={LoopSeconds}:r=22050 "
            + "-af volume=0.1,afade=t=out:d=1.5 -c:v libx264 -preset ultrafast -crf 26 -pix_fmt yuv420p "
            + "-c:a aac -b:a 24k loop.mp4",
            frames => DrawLoop(video, width, height, frames));
        const string Copy = "-c copy -movflags +faststart";
        // The option counts extra rounds: 60 / 2 - 1 = 29, so 30 in all. Options hold only for the
        // output that follows them, hence the repeated copy flags.
        Ffmpeg(
            draft,
            $"-stream_loop {Seconds / LoopSeconds - 1} -i loop.mp4 {Copy} {Muxed} -an {Copy} {VideoOnly} -vn {Copy} {AudioOnly} "
            + $"-c copy -hls_playlist_type vod -hls_flags single_file {Playlist}");
        try
        {
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            // Another process was quicker.
            Directory.Delete(draft, recursive: true);
        }
    }

    static void Ffmpeg(string folder, string arguments, Action<Stream>? feed = null)
    {
        using var ffmpeg = Process.Start(
            new ProcessStartInfo("ffmpeg", $"-v error -y {arguments}")
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
            })!;
        // Closing the input tells ffmpeg that no frames are left; otherwise it would wait for more
        // and never exit.
        using (var input = ffmpeg.StandardInput.BaseStream) feed?.Invoke(input);
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0) throw new InvalidOperationException($"ffmpeg ended with {ffmpeg.ExitCode}.");
    }

    // A stereo frame holds both eyes side by side, each squeezed to half the width.
    static void DrawLoop(SampleVideo video, int width, int height, Stream frames)
    {
        var isPanorama = video.Projection == Projection.Panoramic;
        int[] eyes = video.Projection == Projection.Stereo ? [1, -1] : [0];
        using var still = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        ForEachEye(still, (canvas, eye) => Landscape.Of(video).Draw(canvas, width, height, isPanorama, eye));
        for (var i = 0; i < LoopSeconds * FrameRate; i++)
        {
            using var frame = still.Copy();
            // Ends at 29/30, as the next round's first frame stands for 1.
            var turn = (float)i / (LoopSeconds * FrameRate);
            ForEachEye(frame, (canvas, _) => DrawCaption(canvas, $"{video.Title} · {height}p", width, height, isPanorama, turn));
            frames.Write(frame.GetPixelSpan());
        }

        void ForEachEye(SKBitmap target, Action<SKCanvas, int> draw)
        {
            for (var half = 0; half < eyes.Length; half++)
            {
                using var canvas = new SKCanvas(target);
                // The shift follows the scale, so it counts in unscaled pixels: at width 1920, the
                // second eye's 0 to 1920 lands on 960 to 1920. The clip keeps each eye out of the
                // other's half.
                canvas.Scale(1f / eyes.Length, 1);
                canvas.Translate(half * width, 0);
                canvas.ClipRect(SKRect.Create(width, height));
                draw(canvas, eyes[half]);
            }
        }
    }

    static void DrawCaption(SKCanvas canvas, string text, int width, int height, bool isPanorama, float turn)
    {
        var size = height * (isPanorama ? 0.017f : 0.05f);
        var (x, y) = (width / 2f, height * (isPanorama ? 0.605f : 0.14f));
        using var typeface = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold);
        using var font = new SKFont(typeface, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
        canvas.DrawCircle(x + 2 * size * MathF.Sin(turn * MathF.Tau), y + 0.8f * size, size / 5, paint);
    }
}
