using System.Collections.Concurrent;

namespace Orvantis.Desktop.Tests;

/// <summary>The desktop's player on its own, without a scene, its frames drawn by the CPU and dropped.</summary>
public sealed class PlayerTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void What_an_earlier_source_reports_once_another_has_been_asked_for_is_not_passed_on()
    {
        using var folder = new TempFolder();
        var good = TestClips.Write(folder["good.mp4"], "color=s=64x64:d=2");
        using var player = new MpvPlayer(new SoftwareOutput(), 4096);
        var (errors, readies) = (new ConcurrentQueue<PlaybackError>(), 0);
        player.Failed += errors.Enqueue;
        player.Ready += () => Interlocked.Increment(ref readies);

        // An earlier source's error waits behind the gate, as libmpv's report would, until another has been asked for.
        using var gate = new ManualResetEventSlim();
        player.Post(() => gate.Wait(Patience));
        player.Post(() => ((IPlaybackObserver)player).OnFailed(new(PlaybackErrorType.Source, "the file is missing.")));
        player.Load(new(good, IsRemote: false), keepsPosition: false);
        gate.Set();

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref readies) > 0, Patience));
        Assert.Empty(errors);
        Assert.Equal(1, readies);
    }
}
