namespace Orvantis.Desktop;

/// <summary>What a player is asked to play: a file, or a stream from the web.</summary>
/// <param name="AudioAddress">Where the sound is, if not in the video.</param>
sealed record MediaSource(string Address, bool IsRemote, string? AudioAddress = null)
{
    /// <summary>Whether the picture may be missing.</summary>
    public bool MayBeSoundOnly { get; init; }

    public bool HasSeparateAudio => !string.IsNullOrEmpty(AudioAddress);

    /// <summary>libmpv reads many other schemes, and some of those run filters or open the user's files.</summary>
    public bool IsAllowed =>
        IsRemote ? IsWeb(Address) && (!HasSeparateAudio || IsWeb(AudioAddress!)) : Path.IsPathRooted(Address);

    static bool IsWeb(string address) =>
        address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The values are those of <see cref="IExoPlayerBridgeListener.OnError"/>.</summary>
enum PlaybackErrorType { Source = 0, Renderer = 1, Unexpected = 2, OutOfMemory = 4 }

/// <param name="Text">For the user. It never holds the address, which may hold a key.</param>
sealed record PlaybackError(PlaybackErrorType Type, string Text)
{
    public static readonly PlaybackError NoLibrary =
        new(PlaybackErrorType.Unexpected, "to play videos, install the package libmpv2.");
    public static readonly PlaybackError NotAllowed = new(PlaybackErrorType.Source, "its address is not an http or https one.");
    public static readonly PlaybackError NoPicture = new(PlaybackErrorType.Renderer, "it holds no picture that can be decoded.");
    public static readonly PlaybackError NoSound = new(PlaybackErrorType.Source, "its sound could not be loaded.");

    public static PlaybackError CutShort(MediaSource source) =>
        new(PlaybackErrorType.Source, source.IsRemote ? "the connection was lost." : "the file is incomplete.");

    public static PlaybackError Of(MpvError error, MediaSource source) => error switch
    {
        MpvError.NoMemory => new(PlaybackErrorType.OutOfMemory, "there is not enough memory."),
        MpvError.LoadingFailed =>
            new(PlaybackErrorType.Source, source.IsRemote ? "the server did not send it." : "the file cannot be read."),
        MpvError.UnknownFormat => new(PlaybackErrorType.Source, "it is damaged, or not a video."),
        // The rest come after the source has been opened.
        _ => NoPicture,
    };
}
