namespace Orvantis.Desktop;

/// <summary>
/// The desktop's one video player. No call waits: a command takes effect in the readable state at once, and is carried out
/// on the player's own thread, where the events are raised too. Times are seconds.
/// </summary>
sealed class MpvPlayer : IPlaybackObserver, IDisposable
{
    readonly CallbackThread _thread = new("Video player");
    readonly TaskCompletionSource _closed = new();
    readonly Lock _lock = new();
    readonly IMpvOutput _output;
    volatile bool _isDisposed;

    // Guarded by the lock.
    MediaSource? _source;
    Stop _stop;
    double _position, _duration;
    bool _wantsToPlay, _isBuffering;
    int _movesUnderWay, _loadsUnderWay;

    // For the player's thread.
    MpvCore? _core;
    MpvSession? _session;
    PlaybackError _startUpError = PlaybackError.NoLibrary;

    /// <param name="maxSide">The largest texture that the graphics library can make.</param>
    public MpvPlayer(IMpvOutput output, int maxSide)
    {
        _output = output;
        _thread.Post(() => StartUp(maxSide));
    }

    public event Action? Loading, Ready, SeekDone, Ended;

    public event Action<PlaybackError>? Failed;

    enum Stop { None, AtTheEnd, ByAnError }

    public PooledTexture Texture => _output.Texture;

    /// <summary>Completes some time after disposal, when libmpv has let go of everything.</summary>
    public Task Closed => _closed.Task;

    /// <summary>Whether it plays, or will as soon as it can.</summary>
    public bool IsPlaying { get { lock (_lock) return _wantsToPlay && _stop == Stop.None; } }

    public bool IsBuffering { get { lock (_lock) return _isBuffering; } }

    public double Position { get { lock (_lock) return _position; } }

    /// <summary>0 while it is not known.</summary>
    public double Duration { get { lock (_lock) return _duration; } }

    /// <summary>The play state stays as it is.</summary>
    public void Load(MediaSource source, bool keepsPosition)
    {
        lock (_lock)
        {
            if (!keepsPosition) _duration = 0;
            Open(source, keepsPosition && _stop != Stop.AtTheEnd ? _position : 0);
        }
    }

    public void Unload()
    {
        lock (_lock)
        {
            _duration = 0;
            Move(0, () => _session?.Unload());
        }
    }

    /// <summary>After the end it starts again; after an error it tries again where it stopped.</summary>
    public void Play()
    {
        lock (_lock)
        {
            if (_stop != Stop.None) Seek(_stop == Stop.AtTheEnd ? 0 : _position);
            WantToPlay(true);
        }
    }

    public void Pause()
    {
        lock (_lock) WantToPlay(false);
    }

    public void Seek(double position)
    {
        lock (_lock)
        {
            var target = Math.Clamp(position, 0, _duration > 0 ? _duration : double.MaxValue);
            if (_stop == Stop.ByAnError) Open(_source!, target);
            else Move(target, () => _session?.Seek(target));
        }
    }

    /// <param name="volume">From 0 to 1.</param>
    public void SetVolume(float volume) => Post(() => _core?.Set("volume", $"{volume * 100:0.0}"));

    /// <summary>
    /// Runs an action on the player's thread, after what was asked before, unless the player is disposed by then.
    /// </summary>
    public void Post(Action action) => _thread.Post(() =>
    {
        if (!_isDisposed) action();
    });

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        Texture.Dispose();
        _thread.Post(() =>
        {
            _thread.Dispose();
            _core?.Command("stop");
            _output.Close();
            _core?.Dispose();
            LibcNative.TrimHeap();
            _closed.SetResult();
        });
    }

    void IPlaybackObserver.OnReady()
    {
        if (!IsReplaced) Raise(Ready);
    }

    void IPlaybackObserver.OnSeekDone() => Raise(SeekDone);

    void IPlaybackObserver.OnProgress(double position, double duration, bool isBuffering)
    {
        lock (_lock)
        {
            if (_movesUnderWay == 0) (_position, _duration, _isBuffering) = (position, duration, isBuffering);
        }
    }

    void IPlaybackObserver.OnEnded()
    {
        lock (_lock)
        {
            if (_movesUnderWay > 0) return;
            (_stop, _isBuffering, _position) = (Stop.AtTheEnd, false, Math.Max(_position, _duration));
            WantToPlay(false);
        }
        Raise(Ended);
    }

    void IPlaybackObserver.OnFailed(PlaybackError error)
    {
        if (!IsReplaced) Fail(error);
    }

    // The session still reports on a source that the hub has already asked to be replaced.
    bool IsReplaced
    {
        get { lock (_lock) return _loadsUnderWay > 0; }
    }

    void Fail(PlaybackError error)
    {
        lock (_lock) (_stop, _isBuffering) = (Stop.ByAnError, false);
        if (!_isDisposed) Failed?.Invoke(error);
    }

    void StartUp(int maxSide)
    {
        LibcNative.ReturnLargeBlocks();
        Action handleEvents = () =>
        {
            if (!_isDisposed) _session?.HandleEvents();
        };
        try
        {
            (string, string)[] rotation = _output.Rotates ? [] : [("video-rotate", "no")];
            _core = new([.. MpvOptions.Common, .. _output.Options, .. rotation, ("pause", "yes")],
                () => _thread.Post(handleEvents));
            _output.Open(_core);
            _session = new(_core, _output, maxSide, this);
        }
        catch (DllNotFoundException)
        {
            Log.Error("To play videos, install the package libmpv2.");
        }
        catch (InvalidOperationException error)
        {
            _startUpError = new(PlaybackErrorType.Unexpected, error.Message);
        }
    }

    void Open(MediaSource source, double start)
    {
        _source = source;
        _loadsUnderWay++;
        Move(start, () =>
        {
            // An error of the source before may have come in since this was asked.
            lock (_lock) (_stop, _loadsUnderWay) = (Stop.None, _loadsUnderWay - 1);
            Raise(Loading);
            if (_session is null) Fail(_startUpError);
            else _session.Load(source, start);
        });
        WantToPlay(_wantsToPlay);
    }

    // Until a move has been carried out, libmpv still reports the place that is being left.
    void Move(double position, Action move)
    {
        (_position, _stop, _isBuffering) = (position, Stop.None, false);
        _movesUnderWay++;
        Post(() =>
        {
            move();
            lock (_lock) _movesUnderWay--;
        });
    }

    void WantToPlay(bool wantsToPlay)
    {
        _wantsToPlay = wantsToPlay;
        Post(() => _core?.Set("pause", !wantsToPlay));
    }

    void Raise(Action? handlers)
    {
        if (!_isDisposed) handlers?.Invoke();
    }
}
