/*
 * Turns the command line into LaunchOptions, or into a LaunchException whose message is for the
 * user. Parse declares the options, lets System.CommandLine read the arguments, and then either
 * answers --help and the like or fills in the options. ExistingFile, SchemeId and Size check
 * single values that the library takes as plain text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orvantis.Desktop;

public static class CommandLine
{
    const int MinSide = 160, MaxSide = 16384;

    /// <summary>Gives null when it has answered by itself, as for --help.</summary>
    /// <exception cref="LaunchException">An argument is not valid.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var file = new Argument<string?>("FILE") { Description = "A video or a photo to show.", Arity = ArgumentArity.ZeroOrOne };
        var video = Option<string?>("--video", "KIND:ID", "An online video to play, such as youtube:ID.");
        var mode = Option<int>("--mode", "N", "How to show --video: 0 flat, 1 360, 2 3D side by side, 3 3D top and bottom, "
            + "4 360 top and bottom, 5 180, 6 270, 7 360 side by side, 8 and 9 180 in 3D, 10 and 11 270 in 3D.");
        var title = Option<string?>("--title", "T", "The title of --video or --playlist.");
        var window = Option<string?>(
            "--window", "NAME", "The window to open over home: browser, youtube360 or youtubePlaylists.");
        var playlist = Option<string?>("--playlist", "ID", "The playlist for --window youtubePlaylists.");
        var stereo = Option<bool>("--stereo", null, "Show both eyes side by side.");
        var fullscreen = Option<bool>("--fullscreen", null, "Fill the screen.");
        var size = Option<string?>("--size", "WxH", "The window's size; 1280x720 unless given.");
        var dataFolder = Option<string?>("--data-dir", "DIR", "Where settings, history and caches are kept.");
        var verbose = Option<bool>("--verbose", null, "Write diagnostic lines to standard error.");
        var command = new RootCommand(
            "Orvantis, a VR media hub. The mouse is your head; click, press Space or hold your gaze to choose.")
        {
            file, video, mode, title, window, playlist, stereo, fullscreen, size, dataFolder, verbose,
        };

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [ParseError first, ..]) throw new LaunchException(first.Message);
        // The command is given no action, so one is found only when a built-in option such as
        // --help asks for it.
        if (result.Action is not null)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        // Options left out come back as null, 0 or false. Size and DataFolder then take the values
        // of a fresh LaunchOptions, and an empty --data-dir counts as left out.
        var defaults = new LaunchOptions();
        return new LaunchOptions
        {
            File = result.GetValue(file) is { } path ? ExistingFile(path) : null,
            Video = result.GetValue(video) is { } id ? SchemeId(id) : null,
            Mode = result.GetValue(mode),
            Title = result.GetValue(title),
            Window = result.GetValue(window),
            Playlist = result.GetValue(playlist),
            Stereo = result.GetValue(stereo),
            Fullscreen = result.GetValue(fullscreen),
            Size = result.GetValue(size) is { } text ? Size(text) : defaults.Size,
            DataFolder = result.GetValue(dataFolder) is { Length: > 0 } folder ? Path.GetFullPath(folder) : defaults.DataFolder,
            Verbose = result.GetValue(verbose),
        };
    }

    /// <summary>
    /// A null valueName makes a flag that takes no value; any other name requires exactly one, so a
    /// bare --size is an error.
    /// </summary>
    static Option<T> Option<T>(string name, string? valueName, string description) => new(name)
    {
        Description = description,
        HelpName = valueName,
        Arity = valueName is null ? ArgumentArity.Zero : ArgumentArity.ExactlyOne,
    };

    /// <summary>
    /// FILE takes up an option that the parser does not know, so a missing path with a leading dash
    /// is reported as one.
    /// </summary>
    static string ExistingFile(string path) => File.Exists(path)
        ? Path.GetFullPath(path)
        : throw new LaunchException(
            path.StartsWith('-') ? $"There is no option {path}; see --help." : $"There is no file {path}.");

    /// <summary>
    /// The first two parts need text, and more may follow: youtube:a:b passes whole, while youtube:
    /// and :a are refused.
    /// </summary>
    static string SchemeId(string id) => id.Split(':') is [{ Length: > 0 }, { Length: > 0 }, ..]
        ? id
        : throw new LaunchException("--video takes KIND:ID, such as youtube:dQ3x.");

    /// <summary>
    /// The smaller side is held to the minimum and the larger to the maximum, which bounds both.
    /// 160x16384 passes; 159x720 and 1280X720, with its capital X, do not.
    /// </summary>
    static (int, int) Size(string text) =>
        text.Split('x') is [var left, var right] && int.TryParse(left, out var width) && int.TryParse(right, out var height)
        && Math.Min(width, height) >= MinSide && Math.Max(width, height) <= MaxSide
            ? (width, height)
            : throw new LaunchException($"--size takes WIDTHxHEIGHT, each from {MinSide} to {MaxSide}.");
}
