using System.ComponentModel;

namespace Orvantis.Desktop;

/// <summary>
/// Runs ffprobe and ffmpeg on one of the user's files. FFMpegCore's own runner joins arguments into one text without
/// escaping them, so a quote in a file's name would start an option.
/// </summary>
sealed class Ffmpeg : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource _closing = new();
    bool _hasComplained;

    public CancellationToken Closing => _closing.Token;

    /// <summary>Gives what the tool wrote: nothing if it refused the file, and null if it could not be run to its end.</summary>
    public async Task<byte[]?> RunAsync(string tool, string[] inputOptions, string path, string[] outputOptions)
    {
        if (_closing.IsCancellationRequested) return null;
        string[] arguments =
            ["-v", "quiet", "-protocol_whitelist", "file", .. inputOptions, "-i", "file:" + path, .. outputOptions];
        try
        {
            using var process = await BoundTools.StartAsync(new(tool, arguments) { RedirectStandardOutput = true });
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
            using var killing = limit.Token.Register(process.Kill);
            limit.CancelAfter(Patience);

            var output = new MemoryStream();
            await process.StandardOutput.BaseStream.CopyToAsync(output);
            await process.WaitForExitAsync();
            return limit.IsCancellationRequested ? null : process.ExitCode == 0 ? output.ToArray() : [];
        }
        catch (Win32Exception)
        {
            if (!Interlocked.Exchange(ref _hasComplained, true))
                Log.Error("For the details and thumbnails of videos, install the package ffmpeg.");
            return null;
        }
    }

    /// <summary>Ends the tools that still run.</summary>
    public void Dispose() => _closing.Cancel();
}
