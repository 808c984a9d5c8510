/*
 * Tests the video backends against fake device players that report only when told to. The
 * constructor puts an Exo and a VLC component on the stage, with an observer that turns Exo events
 * into a status text. Tests act through a component's Presenter, let the fake answer, and step the
 * sandbox so that the answer reaches the component. Closing and reopening a component leaves the
 * old fake in the device's list, so indexes tell earlier players and detectors from later ones.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using static Com.Orvantis.LocalVideo.Data.RecognizerResult.Types;

namespace Orvantis.Tests;

public sealed class BackendTests : IDisposable
{
    static readonly VideoStream Stream = new("http://a/v", 640, 360, audioUrl: "http://a/s");

    readonly Sandbox _sandbox = new();
    readonly ExoVideoPlayerComponent _exo;
    readonly VlcVideoPlayerComponent _vlc;
    readonly Label _status = SceneObject.Rect("Status").Add(new Label());

    public BackendTests()
    {
        // Set before the components exist, so that answers wait for the test from the start. The
        // texture pool is likewise registered before the backends are added.
        Device.VideoAnswersAtOnce = false;
        Container.RegisterInstance<IExternalTexturesPool>(new WrappedExternalTexturesPool());
        (_exo, _vlc) = (Add(new ExoVideoPlayerComponent()), Add(new VlcVideoPlayerComponent()));
        Add(new ExoPlayerBridgeObserver(_exo, _status));
    }

    FakeDevice Device => _sandbox.Device;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Streams_wait_in_order_for_the_surface_of_their_own_player()
    {
        // This stream is still waiting for a surface when the component is closed. It must be
        // dropped with its player and not start on the one made after reopening.
        _exo.Presenter.SetStream(new("http://a/closed", 1, 1), isHls: false, saveCurrentPosition: true);
        _exo.SetActive(false);
        Assert.False(_exo.IsPlaying);
        Assert.True(Assert.Single(Device.ExoPlayers).IsReleased);

        _exo.SetActive(true);
        // The four combinations show the mapping: keeping the position gives Switch, not keeping
        // it gives Play; HLS uses the video address alone, while the composite form also passes
        // the sound address.
        foreach (var (isHls, keeps) in new[] { (true, true), (false, true), (true, false), (false, false) })
            _exo.Presenter.SetStream(Stream, isHls, keeps);
        _sandbox.Step(3);
        Assert.Empty(Device.ExoPlayers[1].Started);

        Report(listener => listener.OnSurfaceSet());
        Assert.Empty(Device.ExoPlayers[0].Started);
        Assert.Equal(
            ["SwitchHLS http://a/v 640x360", "SwitchComposite http://a/v http://a/s 640x360",
                "PlayHLS http://a/v 640x360", "PlayComposite http://a/v http://a/s 640x360"],
            Device.ExoPlayers[1].Started);
    }

    [Fact]
    public void The_length_is_kept_once_it_is_known_until_the_next_stream()
    {
        _sandbox.Step();
        var (player, device) = (_exo.Presenter, Device.ExoPlayers[0]);

        // The tuple is evaluated left to right, so the device length is set before the player is
        // asked. The -1 is not kept, 5 is, and the later 9 stays hidden until a new stream clears
        // the stored length.
        Assert.Equal([-1, 5, 5], new[] { -1, 5, 9 }.Select(length => (device.Length = length, player.VideoLength).VideoLength));
        player.SetStream(Stream, isHls: false, saveCurrentPosition: true);
        Assert.Equal(9, player.VideoLength);
    }

    [Theory]
    [InlineData(1, VideoPlayerErrorType.TypeRenderer)]
    [InlineData(9, VideoPlayerErrorType.TypeUnknow)]
    public void The_status_follows_the_stream_and_an_error_outlasts_the_buffering_it_ends(int number, VideoPlayerErrorType type)
    {
        var errors = new List<VideoPlayerErrorType>();
        _exo.Presenter.OnError += (_, reported) => errors.Add(reported);
        _sandbox.Step();

        Assert.Equal(LocalisationProvider.GetResourceString("loading"), Report(listener => listener.OnLoadingChanged(true)));
        Assert.Null(Report(listener => listener.OnLoadingChanged(false)));
        Assert.Equal(LocalisationProvider.GetResourceString("buffering"), Report(_ => Device.ExoPlayers[0].IsBuffering = true));
        Assert.Null(Report(_ => Device.ExoPlayers[0].IsBuffering = false));

        Report(_ => Device.ExoPlayers[0].IsBuffering = true);
        // No step follows, so the end of buffering and the error arrive in the same update.
        // Clearing the buffering text must not wipe out the error message.
        Device.ExoPlayers[0].IsBuffering = false;
        Assert.Equal("Error on loading video: lost", Report(listener => listener.OnError("lost", number)));
        Assert.Equal([type], errors);
    }

    /// <summary>
    /// The message has to survive further frames on its own; a seek back to the start is what hides
    /// it.
    /// </summary>
    [Fact]
    public void A_files_error_stays_on_show_until_the_user_goes_back_to_a_part_that_plays()
    {
        _vlc.PlayCurrentFile("/cut.mp4", isHls: false);
        Device.VlcPlayers[0].Fail("cut");
        _sandbox.Step(2);
        Assert.Equal("Error on loading video: cut", _status.Text);

        _vlc.Presenter.Seek(0);

        Assert.False(_status.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The last row casts numbers that the test expects to match no known mode, and they must fall
    /// back to mono and 360 degrees instead of failing.
    /// </summary>
    [Theory]
    [InlineData(StereoMode.Horizontal, SphericalMode.St180, StereoVideoType.HorizontalStereo, SphericalType.ST180)]
    [InlineData(StereoMode.Vertical, SphericalMode.St270, StereoVideoType.VerticalStereo, SphericalType.ST270)]
    [InlineData((StereoMode)7, (SphericalMode)5, StereoVideoType.Mono, SphericalType.ST360)]
    public void Detection_fills_in_the_record(
        StereoMode stereo, SphericalMode sphere, StereoVideoType expectedStereo, SphericalType expectedSphere)
    {
        Device.DetectedType = new() { IsPanoramic = true, StereoMode = stereo, SphericalMode = sphere };
        var recognized = Recognize();
        Device.Detectors[0].Answer();

        var item = _sandbox.Settle(recognized).Value;

        Assert.Equal((new EyeState(true, expectedSphere, expectedStereo), 1920, 1080), (item.EyeState, item.Width, item.Height));
    }

    [Fact]
    public void The_late_answer_for_a_closed_video_is_not_taken_for_the_next_and_a_garbled_one_rejects()
    {
        var closed = Recognize();
        // Closing and reopening makes the first request stale while its detector is still running.
        // Its late answer rejects that request and leaves the next one pending.
        _vlc.SetActive(false);
        _vlc.SetActive(true);
        var next = Recognize();

        Device.Detectors[0].Answer();
        Assert.Equal((PromiseState.Rejected, PromiseState.Pending), (_sandbox.Settle(closed).State, next.State));

        // A lone 0xFF is not a complete protobuf message, so parsing fails and the error has to
        // come out as a rejected promise.
        Device.Detectors[1].Result = [0xFF];
        Device.Detectors[1].Answer();
        Assert.Equal(PromiseState.Rejected, _sandbox.Settle(next).State);
        Assert.Empty(Device.VlcPlayers);
    }

    [Fact]
    public void The_engine_backend_gives_its_texture_once_and_pulls_drifting_sound_back()
    {
        var player = Add(new EditorVideoPlayerComponent(Add(new EngineVideoPlayer()), Add(new EngineVideoPlayer()))).Presenter;
        var textures = new List<Texture>();
        player.OnRenderTextureReady += textures.Add;
        player.SetStream(Stream, isHls: false, saveCurrentPosition: false);
        player.SetStream(Stream, isHls: false, saveCurrentPosition: false);
        player.ResumeVideo();
        var (video, audio) = (Device.EnginePlayers[0], Device.EnginePlayers[1]);
        // Two streams were set but the texture was announced once, since the video keeps drawing
        // into the same target.
        Assert.Equal((Assert.Single(textures), "http://a/s", true), (video.Target, audio.Url, audio.IsPlaying));

        (video.Time, audio.Time) = (12.3, 12.35);
        // A gap of 0.05 seconds is left alone, while 0.15 makes the sound jump to the time of the
        // picture. The step counts must be long enough to include a check.
        _sandbox.Step(32);
        Assert.Equal(12.35, audio.Time);
        audio.Time = 12.45;
        _sandbox.Step(31);
        Assert.Equal(12.3, audio.Time);
    }

    static T Add<T>(T component) where T : Component => Stage.Add(new SceneObject("Backend")).Add(component);

    IPromise<LocalVideoItemDescription> Recognize() => _vlc.Presenter.Recognize(new(new() { Path = "/a.mp4" }));

    // Gives the status text then on show.
    string? Report(Action<IExoPlayerBridgeListener> callback)
    {
        // The last player is the live one, as reopening appends to the list. The two steps
        // afterwards let the observer update the status before it is read.
        Device.ExoPlayers[^1].Report(callback);
        _sandbox.Step(2);
        return _status.SceneObject.ActiveSelf ? _status.Text : null;
    }
}
