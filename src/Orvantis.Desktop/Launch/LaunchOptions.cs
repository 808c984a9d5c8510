namespace Orvantis.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The full path of a video or a photo.</summary>
    public string? File { get; init; }

    /// <summary>An online video as KIND:ID.</summary>
    public string? Video { get; init; }

    public int Mode { get; init; }

    public string? Title { get; init; }

    /// <summary>The window to open over home.</summary>
    public string? Window { get; init; }

    public string? Playlist { get; init; }

    public bool Stereo { get; init; }

    public bool Fullscreen { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public string DataFolder { get; init; } = Path.Combine(Xdg.DataHome, "orvantis");

    public bool Verbose { get; init; }
}

/// <summary>The program cannot start. The message is one plain line for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
