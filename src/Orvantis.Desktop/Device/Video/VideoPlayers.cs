namespace Orvantis.Desktop;

/// <summary>
/// Makes the desktop's players, keeps them at the hub's volume, and sees them to their end. For the main thread.
/// </summary>
sealed class VideoPlayers(GlTexturePool pool, GpuTextures engineTextures, PlaybackVolume volume) : IDisposable
{
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);

    readonly List<MpvPlayer> _players = [];

    public bool DrawsWithGl { get; set; } = !pool.IsSoftware;

    public IExoPlayerBridge ForStreams(ITextureIdListenerWrapperProxy texture, IExoPlayerBridgeListener listener) =>
        new StreamPlayer(Create(texture), listener);

    public IVlcPlayer ForFiles(ITextureIdListenerWrapperProxy texture, IVlcPlayerListener listener) =>
        new FilePlayer(Create(texture), listener);

    public IEngineVideoPlayer ForTarget(IEngineVideoPlayerListener listener) =>
        pool.Add(new TargetPlayer(Create(), engineTextures, listener), null);

    /// <summary>Call it after the pool's disposal, for which a player that draws with GL waits.</summary>
    public void Dispose()
    {
        foreach (var player in _players) player.Dispose();
        Task.WaitAll([.. _players.Select(player => player.Closed)], ClosingPatience);
    }

    MpvPlayer Create(ITextureIdListenerWrapperProxy texture)
    {
        var player = Create();
        pool.Add(player.Texture, texture);
        return player;
    }

    MpvPlayer Create()
    {
        foreach (var closed in _players.FindAll(player => player.Closed.IsCompleted))
        {
            volume.Changed -= closed.SetVolume;
            _players.Remove(closed);
        }
        var player = new MpvPlayer(DrawsWithGl ? new GlOutput() : new SoftwareOutput(), pool.MaxSide);
        player.SetVolume(volume.GetVolume());
        volume.Changed += player.SetVolume;
        _players.Add(player);
        return player;
    }
}
