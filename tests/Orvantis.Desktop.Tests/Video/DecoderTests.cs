/*
 * Plays clips made by ffmpeg, from disk or from local web servers, and checks the colours drawn,
 * the position and the ready, end and error events. A test takes its player from a DecoderRig,
 * which also gathers those events. Playback goes on beside the test, so results are awaited with
 * rig.Until or rig.ShouldShow before exact values are compared. A player from PlayFile starts by
 * itself, while one from OpenStream stays paused until ResumeVideo. Points given to ShouldShow are
 * fractions of the picture, counted from its top left.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

public sealed class DecoderTests
{
    // Orange, with a blue top left quarter.
    const string Marked = "color=0xE08020:128x64:d=1,drawbox=0:0:64:32:0x2040C0:fill";

    // Orange for 5 seconds, then blue for 55.
    const string Long = "color=0xE08020:64x64:d=60:r=10,drawbox=c=0x2040C0:t=fill:enable=gte(t\\,5)";

    /// <summary>
    /// As long as the other 60 second clip, so a position can be carried over, but 96 pixels wide
    /// instead of 64, so the width tells which stream is on show.
    /// </summary>
    const string Green = "color=0x30B050:96x48:d=60:r=10";

    static readonly Color Orange = Color.Hex(0xE08020), Blue = Color.Hex(0x2040C0);

    /// <summary>
    /// The blue quarter starts at the top left, (0.25, 0.25). A quarter turn anticlockwise takes it
    /// to the bottom left, (0.25, 0.75), and a half turn to the bottom right.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.25f, 0.25f)]
    [InlineData(false, 90, 0.25f, 0.75f)]
    [InlineData(false, 180, 0.75f, 0.75f)]
    [InlineData(false, 270, 0.75f, 0.25f)]
    [InlineData(true, 0, 0.25f, 0.25f)]
    [InlineData(true, 90, 0.25f, 0.75f)]
    public void A_file_is_drawn_upright_in_its_own_colours(bool drawsWithGl, int anticlockwise, float markX, float markY)
    {
        using var rig = new DecoderRig(drawsWithGl);
        // The name holds characters that an option parser, a URL or a property expansion would
        // treat specially, so it plays only if the path is taken literally.
        var path = rig.Folder["-x 100% #1 \"a\" ?${path}.mp4"];
        // The streams are copied and only the rotation tag is added, so the stored frame stays
        // 128x64 and the turning is left to the player.
        TestClips.Ffmpeg("-i", TestClips.Write(rig.Folder["plain.mp4"], Marked), "-c", "copy", "-metadata:s:v",
            $"rotate={anticlockwise}", path);

        var player = rig.PlayFile(path);

        rig.ShouldShow(Blue, markX, markY);
        rig.ShouldShow(Orange, 1 - markX, markY);
        rig.ShouldShow(Orange, markX, 1 - markY);
        // A quarter turn swaps the sides, so 90 and 270 give a texture 64 wide.
        Assert.Equal(anticlockwise % 180 == 0 ? 128 : 64, rig.ReadTexture()!.Picture.Width);
        // Deactivating must also free the picture: the device's texture list empties and the
        // texture last shown is disposed of.
        player.SetActive(false);
        rig.Until(() => rig.Device.Textures.Count == 0 && rig.Texture!.IsDisposed);
    }

    /// <summary>
    /// The same green is encoded with another matrix, range or bit depth each time, and tagged to
    /// match. It comes back as the same green only if the decoder heeds the tags.
    /// </summary>
    [Theory]
    [InlineData("-colorspace bt709", "out_color_matrix=bt709")]
    [InlineData("-colorspace bt709 -color_range pc", "out_color_matrix=bt709:out_range=pc")]
    [InlineData("-colorspace bt709 -pix_fmt yuv420p10le", "out_color_matrix=bt709")]
    public void Colours_follow_the_files_own_encoding(string options, string conversion)
    {
        using var rig = new DecoderRig();

        rig.PlayFile(TestClips.Write(rig.Folder["a.mkv"],
            $"color=0x20D040:70x46:d=1,format=rgb24,scale={conversion},format=yuv420p", options));

        // Neither 70 nor 46 is a multiple of 16, so padding wrongly taken for picture would show
        // at this far corner.
        rig.ShouldShow(Color.Hex(0x20D040), 0.99f, 0.99f);
    }

    [Fact]
    public void A_file_pauses_seeks_ends_and_plays_again_from_the_start()
    {
        using var rig = new DecoderRig();
        var player = rig.PlayFile(TestClips.Write(rig.Folder["long.mkv"], Long));
        rig.Until(() => player.CurrentTime > 0 && player.VideoLength == 60_000);

        player.PauseVideo();
        player.Seek(30_500);
        // The new position is reported at once, before a frame from there is drawn. The range
        // below then allows one frame, 100 ms at 10 frames a second, to either side.
        Assert.Equal((false, 30_500), (player.IsPlaying, player.CurrentTime));
        rig.ShouldShow(Blue);
        Assert.InRange(player.CurrentTime, 30_400, 30_600);

        // Leaves 300 ms to play, so the end comes soon after resuming.
        player.Seek(59_700);
        player.ResumeVideo();
        rig.Until(() => rig.Ends > 0);
        Assert.Equal((false, 60_000), (player.IsPlaying, player.CurrentTime));

        player.ResumeVideo();
        // Orange fills only the first 5 seconds, so seeing it, with a time below 5000, shows that
        // playback began again at zero and did not stay at the end.
        rig.ShouldShow(Orange);
        rig.Until(() => player.CurrentTime is > 100 and < 5000);
        Assert.Equal((true, 1, 0), (player.IsPlaying, rig.Ends, rig.Errors.Count));
    }

    [Theory]
    [InlineData("missing", "cannot be read")]
    [InlineData("empty", "not a video")]
    [InlineData("text", "not a video")]
    [InlineData("without its index", "not a video")]
    [InlineData("playlist", "not a video")]
    [InlineData("sound", "no picture")]
    [InlineData("cut short", "incomplete")]
    public void A_file_that_cannot_be_played_says_why(string kind, string reason)
    {
        using var rig = new DecoderRig();
        // Each kind gets the same .mp4 name, so the reason has to come from the content.
        var path = rig.Folder["bad.mp4"];
        const string Noise = $"-f lavfi -i testsrc2=s=64x64:d=10:r=10 {TestClips.H264}";
        // Without faststart ffmpeg writes the index last, so the first 9000 bytes lack it. With
        // faststart it comes first, so the file opens and then runs out of media. The playlist
        // names a clip that does exist and must still be refused. "missing" gives null, and no
        // file is written.
        byte[]? content = kind switch
        {
            "empty" => [],
            "text" => "Dear diary"u8.ToArray(),
            "without its index" => TestClips.Bytes(Noise)[..9000],
            "playlist" => System.Text.Encoding.UTF8.GetBytes($"#EXTM3U\n{TestClips.Write(rig.Folder["private.mp4"], Marked)}\n"),
            "sound" => TestClips.Bytes("-f lavfi -i sine=d=5"),
            "cut short" => TestClips.Bytes(Noise + " -movflags faststart")[..6000],
            _ => null,
        };
        if (content is not null) File.WriteAllBytes(path, content);

        var player = rig.PlayFile(path);

        rig.Until(() => rig.Errors.Count > 0);
        // Single makes a second report of the same fault fail the test, and the line below makes
        // sure that the failure does not also count as an end.
        Assert.Contains(reason, Assert.Single(rig.Errors).Text);
        Assert.Equal((false, 0), (player.IsPlaying, rig.Ends));
    }

    [Fact]
    public void A_switch_from_hls_to_another_stream_keeps_the_position_and_the_play_state()
    {
        using var rig = new DecoderRig();
        using var site = new WebSite();
        TestClips.Ffmpeg(
            $"-f lavfi -i {Long} {TestClips.H264} -hls_time 10 -hls_playlist_type vod", rig.Folder["hls/index.m3u8"]);
        // The playlist and its segments are served side by side, so the relative names in the
        // playlist resolve.
        foreach (var file in Directory.GetFiles(rig.Folder["hls"]))
            site.Content($"/{Path.GetFileName(file)}", File.ReadAllBytes(file));

        var player = rig.OpenStream(site["/index.m3u8"], isHls: true);
        rig.ShouldShow(Orange);
        rig.Until(() => rig.Readies == 1);
        Assert.Equal(60_000, player.VideoLength);
        // With 10 second segments this lands in the third one, past the change to blue at 5
        // seconds.
        player.Seek(25_000);
        rig.ShouldShow(Blue);

        player.SetStream(new VideoStream(site.Clip("/green.mp4", Green), 96, 48), isHls: false, saveCurrentPosition: true);
        rig.ShouldShow(Color.Hex(0x30B050));
        // Waits for the second ready event and the new width, so the checks below cannot read the
        // state of the first stream.
        rig.Until(() => rig.Readies == 2 && rig.ReadTexture()!.Picture.Width == 96);
        Assert.False(player.IsPlaying);
        Assert.InRange(player.CurrentTime, 24_800, 25_200);

        // Resuming before the switch makes this the playing case. The time can pass 25,400 only if
        // the play state was carried over as well as the position.
        player.ResumeVideo();
        player.SetStream(new VideoStream(site["/index.m3u8"], 64, 64), isHls: true, saveCurrentPosition: true);
        rig.ShouldShow(Blue);
        rig.Until(() => player.CurrentTime > 25_400);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Sound_from_a_separate_address_reaches_the_sound_card_at_the_hubs_volume()
    {
        // Declared before the rig, so it is disposed of after the players, as SoundCard asks, and
        // its environment variables are set before a player exists.
        using var card = new SoundCard();
        using var rig = new DecoderRig();
        using var site = new WebSite();
        // Colons and commas separate items in some of mpv's lists, so this address works only if
        // it is passed on whole.
        var tone = site.Content("/a:b,c.flac", TestClips.Bytes("-f lavfi -i sine=d=60:r=8000", ".flac"));

        rig.OpenStream(site.Clip("/v.mp4", Green), tone + "?key=1").ResumeVideo();

        // ffmpeg's tone is an eighth of full scale.
        rig.Until(() => card.Peak is > 3500 and < 5000);
        // An eighth of full scale is about 32767 / 8 = 4096. Plain halving would give about 2048,
        // just over the limit of 2000, so volume 0.5 must cut the amplitude by more than half, yet
        // not to silence.
        rig.Device.Volume.SetVolume(0.5f);
        rig.Until(() => card.Peak is > 100 and < 2000);
    }

    [Theory]
    [InlineData("not found", VideoPlayerErrorType.TypeSource)]
    [InlineData("sound not found", VideoPlayerErrorType.TypeSource)]
    [InlineData("untrusted certificate", VideoPlayerErrorType.TypeSource)]
    [InlineData("untrusted segment", VideoPlayerErrorType.TypeSource)]
    [InlineData("a file", VideoPlayerErrorType.TypeSource)]
    [InlineData("a filter as the sound", VideoPlayerErrorType.TypeSource)]
    [InlineData("a playlist of files", VideoPlayerErrorType.TypeSource)]
    [InlineData("unknown codec", VideoPlayerErrorType.TypeRenderer)]
    public void A_stream_that_cannot_or_may_not_be_played_gives_one_error_of_its_type(string kind, VideoPlayerErrorType type)
    {
        using var rig = new DecoderRig();
        using var site = new WebSite();
        // Its certificate is self-signed, so the connection has to fail before a request gets
        // through; the empty request list at the end checks that.
        using var untrusted = new LoopbackServer(selfSigned: true);
        var (file, good) = (TestClips.Write(rig.Folder["private.ts"], Marked), site.Clip("/good.mp4", Marked));
        // The file, the clip and the list server all work, so what is refused is the kind of
        // address, not a broken target. In the sound cases the picture is good, and the stream
        // must fail all the same.
        var (video, audio) = kind switch
        {
            "not found" => (site["/none.mp4?key=secret"], null),
            "sound not found" => (good, site["/none.m4a"]),
            "untrusted certificate" => (untrusted.Url, null),
            "a file" => ($"file://{file}", null),
            "a filter as the sound" => (good, "av://lavfi:sine"),
            "untrusted segment" => (Playlist(untrusted.Url + "0.ts"), null),
            "a playlist of files" => (Playlist($"file://{file}"), null),
            _ => (site.Content("/odd.mkv", WithUnknownCodec()), (string?)null),
        };

        rig.OpenStream(video, audio);

        rig.Until(() => rig.Errors.Count > 0);
        Assert.Equal(type, Assert.Single(rig.Errors).Type);
        // The first case carries a key in its query, which must not turn up in a message shown to
        // the user.
        Assert.DoesNotContain("secret", rig.Errors[0].Text);
        Assert.Equal(0, rig.Readies);
        Assert.Empty(untrusted.Requests);

        string Playlist(string segment) =>
            site.Route("/list.m3u8", _ => new($"#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\n{segment}\n#EXT-X-ENDLIST\n"));

        static byte[] WithUnknownCodec()
        {
            // The sound track stays playable, so the unknown picture codec has to be reported
            // rather than passed over by playing sound alone.
            byte[] clip = [.. TestClips.Bytes($"-f lavfi -i {Marked} -f lavfi -i sine=d=1 {TestClips.H264} -c:a flac", ".mkv")];
            "V_OTHER"u8.CopyTo(clip.AsSpan(clip.AsSpan().IndexOf("V_MPEG4"u8)));
            return clip;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_dies_mid_stream_gives_an_error_and_play_tries_again_from_there(bool hasSeparateSound)
    {
        using var rig = new DecoderRig();
        using var site = new WebSite();
        var clip = TestClips.Bytes($"-f lavfi -i testsrc2=s=320x180:d=12:r=10 {TestClips.H264} -qp 5 -movflags faststart");
        using var soundSite = new WebSite();
        // Seven eighths of the clip are held back. The index comes first, so playback starts and
        // then starves.
        var player = rig.OpenStream(
            site.Route("/v.mp4", _ => new("") { Content = clip, Withheld = clip.Length * 7 / 8 }),
            hasSeparateSound ? soundSite.Content("/a.flac", TestClips.Bytes("-f lavfi -i anullsrc=d=12", ".flac")) : null);
        var bridge = Stage.FindAll<ExoVideoPlayerComponent>()[0];
        player.ResumeVideo();
        rig.Until(() => player.CurrentTime > 0 && bridge.IsBuffering);

        // The server goes only once the player is buffering, so the loss meets a stalled playback.
        // With separate sound, the sound's server lives on and must not hide the loss.
        site.Dispose();
        rig.Until(() => rig.Errors.Count > 0);
        Assert.Equal([("the connection was lost.", VideoPlayerErrorType.TypeSource)], rig.Errors);
        Assert.Equal((false, false, 0), (player.IsPlaying, bridge.IsBuffering, rig.Ends));

        var stoppedAt = player.CurrentTime;
        // Takes the same port, so the player's old address works again and ResumeVideo alone is
        // enough, without another SetStream.
        using var revived = new WebSite(new Uri(site["/"]).Port);
        revived.Content("/v.mp4", clip);
        player.ResumeVideo();
        rig.Until(() => rig.Readies == 2);
        // Being ready is not enough: the position must be within 100 ms of the stop or later, and
        // then move on by more than 200 ms.
        Assert.InRange(player.CurrentTime, stoppedAt - 100, 12_000);
        rig.Until(() => player.CurrentTime > stoppedAt + 200);
    }

    [Fact]
    public void The_engine_backend_plays_into_its_render_texture()
    {
        using var rig = new DecoderRig();
        // The component takes two engine players, one for the picture and one for the sound.
        var (picture, sound) = (rig.Add(new EngineVideoPlayer()), rig.Add(new EngineVideoPlayer()));
        var player = rig.Watch(rig.Add(new EditorVideoPlayerComponent(picture, sound)).Presenter);

        player.SetStream(new VideoStream(TestClips.Write(rig.Folder["a.mp4"], Marked, "-frames:v 2"), 0, 0),
            isHls: false, saveCurrentPosition: false);
        player.ResumeVideo();

        rig.Until(() => rig.Ends == 1);
        // Checked after the end, so the last frame has to stay visible.
        rig.ShouldShow(Blue, 0.25f, 0.25f);
        rig.ShouldShow(Orange, 0.95f, 0.95f);
        player.SetActive(false);
        // One texture remains here, while the decoder's own path above must end with none.
        rig.Until(() => rig.Device.Textures.Count == 1);
    }
}
