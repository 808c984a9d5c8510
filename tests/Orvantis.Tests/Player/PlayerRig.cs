/*
 * Gives player tests a running hub, a scripted source of online streams and short ways to start a
 * video. A test usually calls PlayLocal or PlayRemote, which return once the left eye has a
 * screen, and then ClickThePicture to toggle the controls. Tests that need to act before the
 * streams arrive call Request and answer through Source themselves.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Tests;

/// <summary>A hub whose online sources answer as the test says, with the ways into its player.</summary>
public abstract class PlayerRig : IDisposable
{
    protected const string PlayerWindow = "VideoPlayerWindow";

    /// <summary>
    /// Runs after the initialiser of Hub, so the hub has already started when the scripted source
    /// is installed.
    /// </summary>
    protected PlayerRig() => Source = ScriptedSource.Install();

    protected Hub Hub { get; } = Hub.Start();

    protected ScriptedSource Source { get; }

    protected VideoSpheres Spheres => Hub.Service<VideoSpheres>();

    /// <summary>
    /// Throws while no stream player has been made, so a test that only called Request must step
    /// the hub first.
    /// </summary>
    protected FakeExoPlayer Remote => Hub.Device.ExoPlayers[^1];

    protected FakeVlcPlayer Local => Hub.Device.VlcPlayers[^1];

    protected static bool ShowsCinema => Stage.FindAll<MeshRenderer>().Any(renderer => renderer.SceneObject.Name == "Cinema");

    /// <summary>The shape that the left eye sees, if any.</summary>
    protected static MeshRenderer? Screen =>
        Stage.FindAll<MeshRenderer>().SingleOrDefault(renderer => renderer is { Eyes: Eyes.Left, Enabled: true });

    public void Dispose()
    {
        Hub.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Widths are whole numbers, such as 640 for 360. The dur part gives the hub a length of 12.9
    /// seconds.
    /// </summary>
    protected static IEnumerable<VideoStream> Streams(params int[] heights) =>
        heights.Select(height => new VideoStream($"http://streams/{height}?dur=12.9", height * 16 / 9, height, $"Q{height}"));

    protected static bool IsThere(string name) => Stage.FindAll<Component>().Any(component => component.SceneObject.Name == name);

    protected void Request(string schemeId = "youtube:a") => Hub.Service<Navigation>()
        .OpenVideoPlayerWindow(new RemoteVideoItemDescription { SchemeId = schemeId, Title = "Online", ReactionCount = 41 });

    protected void PlayRemote(params int[] heights)
    {
        Request();
        Source.Answer(Streams(heights));
        Hub.Until(() => Screen is not null);
    }

    protected void PlayLocal()
    {
        Hub.Service<Navigation>().OpenVideoPlayerWindow(new LocalVideoItemDescription(new() { Path = "/Videos/rome.mp4" }));
        Hub.Until(() => Screen is not null);
    }

    protected void ClickThePicture()
    {
        // Looking straight ahead first makes the tap land on the picture and not on a control.
        Hub.Look(0, 0);
        Hub.Tap();
    }
}
