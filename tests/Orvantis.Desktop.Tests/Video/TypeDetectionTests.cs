/*
 * Tests how a video's projection, stereo layout and shown size are found. VideoLayout.Of is tried
 * on names and frame sizes alone; whole detections then run on small files whose metadata agrees
 * or conflicts with their names. Those files come from one ffmpeg clip, into which the helpers at
 * the end splice spherical metadata boxes, enlarging each enclosing box to match. The last test
 * makes a detection fail and checks that its listener is still answered.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

public sealed class TypeDetectionTests
{
    /// <summary>
    /// The expected text is sphere, stereo and full size, with a blank first when there is no
    /// sphere. Stereo halves that look squeezed are stretched: a 3840x1920 over-under 360 video
    /// becomes 3840x3840, 2:1 for each eye, while 2048x2048 already gives each eye 2:1 and stays.
    /// Folder names, parts of words and "360p" do not count, nor does a sphere the frame does not
    /// fit.
    /// </summary>
    [Theory]
    [InlineData("trip 360.mp4", 3840, 1920, "St360 Mono 3840x1920")]
    [InlineData("trip_360_tb.mp4", 2048, 2048, "St360 Vertical 2048x2048")]
    [InlineData("trip.360.OU.mp4", 3840, 1920, "St360 Vertical 3840x3840")]
    [InlineData("trip-180-LR.mp4", 4096, 2048, "St180 Horizontal 4096x2048")]
    [InlineData("Xbox 360 in 180 (3dh).mp4", 2048, 2048, "St180 Horizontal 4096x2048")]
    [InlineData("dome 180.mp4", 2048, 2048, "St180 Mono 2048x2048")]
    [InlineData("hall 270.mp4", 3000, 2000, "St270 Mono 3000x2000")]
    [InlineData("Xbox 360 review.mp4", 1920, 1080, " Mono 1920x1080")]
    [InlineData("360 no scope.mp4", 4096, 2160, " Mono 4096x2160")]
    [InlineData("clip 360p.mp4", 720, 360, " Mono 720x360")]
    [InlineData("/360 SBS/film.mp4", 2000, 1000, " Mono 2000x1000")]
    [InlineData("our house outbid Ülr.mp4", 1920, 1080, " Mono 1920x1080")]
    [InlineData("film.sbs.mkv", 3840, 1080, " Horizontal 3840x1080")]
    [InlineData("film.SBS.mkv", 1920, 800, " Horizontal 3840x800")]
    [InlineData("film HSBS.mkv", 1920, 700, " Horizontal 3840x700")]
    [InlineData("film 3DV.mkv", 1920, 2160, " Vertical 1920x2160")]
    [InlineData("film TB.mkv", 1920, 1080, " Vertical 1920x2160")]
    [InlineData("film hou.mkv", 1080, 1080, " Vertical 1080x2160")]
    [InlineData("unreadable 360.mp4", 0, 0, " Mono 0x0")]
    public void Whole_words_of_the_name_count_when_the_frame_fits_them(string name, int width, int height, string expected)
    {
        var layout = VideoLayout.Of(name, new() { Width = width, Height = height });

        Assert.Equal(expected, $"{layout.Sphere} {layout.Stereo} {layout.Width}x{layout.Height}");
    }

    [Fact]
    public void A_files_own_metadata_comes_before_its_name()
    {
        using var rig = new DecoderRig();
        // At 128x64 the frame is 2:1, so a 360 in a name would count if nothing else spoke against
        // it.
        var mp4 = TestClips.Bytes($"-f lavfi -i color=s=128x64:d=0.1 {TestClips.H264}");
        var plain = Write("plain.mp4", mp4);
        // Cutting a quarter from each side leaves half of the circle, 180 degrees. An eighth from
        // each side leaves 270.
        var half = Write("v2 360.mp4", WithSphereV2(mp4, stereo: 2, cutPerSide: 0.25));
        (string Path, string Expected)[] cases =
        [
            (plain, "Flat ST360 Mono 128x64"),
            (Write("v1 180 sbs.mp4", WithSphereV1(mp4, "top-bottom")), "Panoramic ST360 VerticalStereo 128x128"),
            (Write("v2 sbs.mp4", WithSphereV2(mp4, stereo: 0, cutPerSide: 0)), "Panoramic ST360 Mono 128x64"),
            (Write("v2.mp4", WithSphereV2(mp4, stereo: 1, cutPerSide: 0.125)), "Panoramic ST270 VerticalStereo 128x64"),
            (half, "Panoramic ST180 HorizontalStereo 128x64"),
            (Copy(half, "projection.mkv"), "Panoramic ST180 HorizontalStereo 128x64"),
            (Copy(plain, "stereo sbs.mkv", "-metadata:s:v", "stereo_mode=top_bottom"), "Flat ST360 VerticalStereo 128x128"),
            (Copy(plain, "upright 360.mp4", "-metadata:s:v", "rotate=90"), "Flat ST360 Mono 64x128"),
            (Copy(plain, "wide pixels.mp4", "-aspect", "3:1"), "Flat ST360 Mono 192x64"),
            (Write("a\" -version \"360.mp4", mp4), "Panoramic ST360 Mono 128x64"),
            (Write("damaged 360.mp4", mp4[..100]), "Flat ST360 Mono 0x0"),
        ];

        // Starts all the detections before the first answer is awaited, each on a component of its
        // own, so they may overlap without mixing up their results.
        var answers = Array.ConvertAll(cases,
            entry => rig.Add(new VlcVideoPlayerComponent())
                .Recognize(new LocalVideoItemDescription(new() { Path = entry.Path })));

        Assert.Equal(cases, cases.Zip(answers, (entry, answer) => (entry.Path, Describe(rig.Settle(answer).Value))));

        string Write(string name, byte[] content)
        {
            File.WriteAllBytes(rig.Folder[name], content);
            return rig.Folder[name];
        }

        string Copy(string source, string name, params string[] options)
        {
            // Copies the stream without encoding it again, so only the container and the added
            // options differ from the source.
            TestClips.Ffmpeg(["-i", source, "-c", "copy", .. options, rig.Folder[name]]);
            return rig.Folder[name];
        }

        static string Describe(LocalVideoItemDescription item) =>
            $"{item.EyeState.ScreenMode} {item.SphericalType} {item.StereoMode} {item.Width}x{item.Height}";
    }

    [Fact]
    public void A_detection_that_fails_still_answers_and_counts_as_flat()
    {
        var (logged, sink) = (new ConcurrentQueue<string>(), Log.Sink);
        Log.Sink = (_, line) => logged.Enqueue(line);
        try
        {
            using var ffmpeg = new Ffmpeg();
            var detector = new TypeDetector(ffmpeg);
            var answered = new Answer();

            // A path of none breaks the reading of the name, as any fault of the detection might.
            detector.Recognize(null!, answered);

            Assert.True(answered.Wait(TimeSpan.FromSeconds(30)));
            // Equal to an empty message: a failed detection leaves default values, not a partial
            // result.
            Assert.Equal(new RecognizerResult(), RecognizerResult.Parser.ParseFrom(detector.GetResultArray()));
            Assert.Contains(logged, line => line.Contains(nameof(NullReferenceException)));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>
    /// Serves as both the listener and the event that the test waits on.
    /// </summary>
    sealed class Answer : ManualResetEventSlim, ILocalVideoTypeDetectionResultListener
    {
        public void OnResult() => Set();
    }

    /// <summary>
    /// A uuid box begins with 16 bytes that identify its kind; the XML follows directly.
    /// </summary>
    static byte[] WithSphereV1(byte[] mp4, string stereo) => Append(mp4, ["moov", "trak"], Box("uuid",
    [
        .. Convert.FromHexString("ffcc8263f8554a938814587a02521fdd"),
        .. Encoding.UTF8.GetBytes("<rdf:SphericalVideo><GSpherical:Spherical>true</GSpherical:Spherical>"
            + "<GSpherical:Stitched>true</GSpherical:Stitched><GSpherical:StitchingSoftware>test</GSpherical:StitchingSoftware>"
            + "<GSpherical:ProjectionType>equirectangular</GSpherical:ProjectionType>"
            + $"<GSpherical:StereoMode>{stereo}</GSpherical:StereoMode></rdf:SphericalVideo>"),
    ]));

    static byte[] WithSphereV2(byte[] mp4, byte stereo, double cutPerSide)
    {
        // The bounds are fractions of the frame in 32 bits: 0.25 becomes 1073741823. The cast to
        // int holds for cuts up to 0.5, which is all that two sides can share.
        var bound = BigEndian((int)(cutPerSide * uint.MaxValue));
        // The 12 zero bytes are version and flags, then the top and bottom bounds. Only left and
        // right are cut.
        var projection = Box("proj", [.. Box("prhd", new byte[16]), .. Box("equi", [.. new byte[12], .. bound, .. bound])]);
        return Append(mp4, ["moov", "trak", "mdia", "minf", "stbl", "stsd", "avc1"],
            [.. Box("st3d", [0, 0, 0, 0, stereo]), .. Box("sv3d", [.. Box("svhd", new byte[5]), .. projection])]);
    }

    // The index follows the media in these files, so no offset moves.
    static byte[] Append(byte[] mp4, string[] nesting, byte[] boxes)
    {
        byte[] result = [.. mp4];
        // The index comes last, so the last "moov" is taken, not a chance match in the media
        // before it.
        var (start, end) = (mp4.AsSpan().LastIndexOf("moov"u8), 0);
        foreach (var type in nesting)
        {
            // A box's type follows its 4 byte size, so stepping back 4 gives the start of the box.
            // In the first round the search begins on the name itself, finds it at 0 and moves to
            // -4. Later rounds search inside the box just found, so the nesting must be given from
            // the outside in.
            start += mp4.AsSpan(start).IndexOf(Encoding.ASCII.GetBytes(type)) - 4;
            var size = BinaryPrimitives.ReadInt32BigEndian(mp4.AsSpan(start));
            // Each enclosing box grows by the same amount. The sizes are read from the input and
            // written to the copy, whose offsets still match because nothing has been inserted
            // yet.
            BigEndian(size + boxes.Length).CopyTo(result, start);
            end = start + size;
        }
        // Here end is the end of the innermost box, so the new boxes become its last children.
        return [.. result[..end], .. boxes, .. result[end..]];
    }

    /// <summary>
    /// The size counts its own 4 bytes and the 4 of the type, so 5 bytes of content give 13.
    /// </summary>
    static byte[] Box(string type, byte[] content) =>
        [.. BigEndian(content.Length + 8), .. Encoding.ASCII.GetBytes(type), .. content];

    /// <summary>
    /// Reversing first gives big-endian bytes on a little-endian machine: 13 becomes 0, 0, 0, 13.
    /// </summary>
    static byte[] BigEndian(int value) => BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(value));
}
