namespace Orvantis.Desktop;

static class MpvOptions
{
    // What a playlist or a redirect may lead to.
    const string WebOnly = "protocol_whitelist=[http,https,httpproxy,tcp,tls,crypto]";

    /// <summary>
    /// A bare decoder: none of the user's configuration, no scripts, no files found beside the video, no overlays.
    /// </summary>
    public static (string Name, string Value)[] Common =>
    [
        ("config", "no"), ("load-scripts", "no"), ("ytdl", "no"), ("load-stats-overlay", "no"), ("load-osd-console", "no"),
        ("load-auto-profiles", "no"), ("resume-playback", "no"), ("osd-level", "0"), ("sid", "no"),
        ("sub-auto", "no"), ("audio-file-auto", "no"), ("cover-art-auto", "no"),
        ("audio-display", "no"), ("vo", "libmpv"), ("keepaspect", "no"), ("keep-open", "yes"), ("keep-open-pause", "no"),
        ("hr-seek", "yes"),
        ("ao", HasAlsaDevice ? "pulse,alsa,null" : "pulse,null"), ("audio-client-name", "Orvantis"),
        ("tls-verify", "yes"), ("network-timeout", "15"),
    ];

    // Without a device, ALSA fills the log with complaints.
    static bool HasAlsaDevice =>
        Directory.Exists("/dev/snd") || Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH") is not null;

    /// <summary>A file may not refer to anything else, and a stream only to the web.</summary>
    public static (string Name, string Value)[] For(MediaSource source) => source.IsRemote
        ? [("access-references", "yes"), ("demuxer", "lavf"), ("demuxer-lavf-o", WebOnly),
            ("stream-lavf-o", WebOnly + ",reconnect_delay_max=2")]
        : [("access-references", "no"), ("demuxer", ""), ("demuxer-lavf-o", "protocol_whitelist=none")];
}
