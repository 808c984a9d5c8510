namespace Orvantis.Desktop;

/// <summary>What a session tells its player, on the player's thread.</summary>
interface IPlaybackObserver
{
    /// <summary>The first picture of a source is there.</summary>
    void OnReady();

    void OnSeekDone();

    /// <summary>Times are seconds; the duration is 0 while it is not known.</summary>
    void OnProgress(double position, double duration, bool isBuffering);

    void OnEnded();

    void OnFailed(PlaybackError error);
}

/// <summary>
/// Drives libmpv through one source after another, and makes sense of its events. For one thread, which it may block.
/// </summary>
sealed class MpvSession(MpvCore core, IMpvOutput output, int maxSide, IPlaybackObserver observer)
{
    // An intact file's last picture may lie this far before its stated end.
    const double EndTolerance = 1.5;

    static readonly string[] Watched = ["time-pos", "duration", "paused-for-cache", "eof-reached"];

    MediaSource _source = null!;
    Phase _phase;
    double? _seekWhenReady, _picturesUntil;
    bool _isWatching;

    enum Phase { Idle, Requested, Opening, Seeking, Running, Ended }

    public void Load(MediaSource source, double start)
    {
        if (!_isWatching) Array.ForEach(Watched, core.Observe);
        Unload();
        (_source, _seekWhenReady, _picturesUntil, _isWatching) = (source, null, null, true);
        if (!source.IsAllowed)
        {
            observer.OnFailed(PlaybackError.NotAllowed);
            return;
        }

        foreach (var (name, value) in MpvOptions.For(source)) core.Set(name, value);
        core.Set("start", start > 0 ? $"{start:0.000}" : "none");
        core.Set("vid", "auto");
        core.Command("change-list", "audio-files", "clr", "");
        if (source.HasSeparateAudio) core.Command("change-list", "audio-files", "append", source.AudioAddress!);
        core.Command("loadfile", source.Address);
        _phase = Phase.Requested;
    }

    public void Unload()
    {
        _phase = Phase.Idle;
        core.Command("stop");
        HandleEvents();
    }

    public void Seek(double position)
    {
        if (_phase is Phase.Requested or Phase.Opening) _seekWhenReady = position;
        else if (_phase != Phase.Idle && core.Command("seek", $"{position:0.000}", "absolute"))
            (_phase, _picturesUntil) = (Phase.Seeking, null);
    }

    public void HandleEvents()
    {
        while (core.TryTakeEvent(out var id, out var error))
        {
            if (_phase == Phase.Requested && id == MpvEventId.StartFile) _phase = Phase.Opening;
            // Anything else that comes before that start belongs to an earlier source.
            else if (_phase is not (Phase.Idle or Phase.Requested)) Handle(id, error);
        }
        if (_phase == Phase.Running) ReportProgress();
    }

    void Handle(MpvEventId id, MpvError error)
    {
        switch (id)
        {
            case MpvEventId.FileLoaded when !output.Rotates:
                RotateByFilter();
                break;
            case MpvEventId.VideoReconfig:
                FitOutput();
                break;
            case MpvEventId.PlaybackRestart when _phase == Phase.Opening:
                Begin();
                break;
            case MpvEventId.PlaybackRestart when _phase == Phase.Seeking:
                _phase = Phase.Running;
                observer.OnSeekDone();
                break;
            case MpvEventId.EndFile:
                // A source that plays is kept open at its end, so this one never began, or broke down.
                Fail(error == MpvError.None ? PlaybackError.CutShort(_source) : PlaybackError.Of(error, _source));
                break;
        }
    }

    void Begin()
    {
        if (!_source.MayBeSoundOnly && core.Number("video-out-params/w") is null)
        {
            Fail(PlaybackError.NoPicture);
        }
        else if (_source.HasSeparateAudio && core.Number("current-tracks/audio/id") is null)
        {
            Fail(PlaybackError.NoSound);
        }
        else
        {
            _phase = Phase.Running;
            if (_seekWhenReady is { } position) Seek(position);
            else ReportProgress(checksEnd: false);
            observer.OnReady();
        }
    }

    void ReportProgress(bool checksEnd = true)
    {
        var hasEnded = checksEnd && core.Flag("eof-reached");
        if (core.Number("time-pos") is not { } position) return;
        var duration = core.Number("duration") ?? 0;
        observer.OnProgress(Math.Max(position, 0), duration, core.Flag("paused-for-cache"));

        // To libmpv a lost connection or a cut file is an end like any other, and separate sound even plays on without its
        // picture.
        var tolerance = EndTolerance + 1 / (core.Number("container-fps") ?? 1);
        _picturesUntil = core.Number("demuxer-cache-time") ?? _picturesUntil;
        var isLeftWithSound = _source.HasSeparateAudio && position - _picturesUntil > tolerance;
        if ((hasEnded || isLeftWithSound) && duration - position > tolerance)
        {
            _phase = Phase.Idle;
            core.Set("pause", true);
            observer.OnFailed(PlaybackError.CutShort(_source));
        }
        else if (hasEnded)
        {
            _phase = Phase.Ended;
            observer.OnEnded();
        }
    }

    void RotateByFilter() => core.Set("vf", core.Number("current-tracks/video/demux-rotation") switch
    {
        90 => "transpose=clock",
        180 => "hflip,vflip",
        270 => "transpose=cclock",
        _ => "",
    });

    // The texture has the stored size: the screen that shows it gives the picture its proportions.
    void FitOutput()
    {
        if ((core.Number("video-out-params/w"), core.Number("video-out-params/h")) is not ({ } width, { } height)) return;
        if (core.Number("video-out-params/rotate") is 90 or 270) (width, height) = (height, width);
        output.Resize((int)Math.Min(width, maxSide), (int)Math.Min(height, maxSide));
    }

    void Fail(PlaybackError error)
    {
        _phase = Phase.Idle;
        core.Command("stop");
        observer.OnFailed(error);
    }
}
