/*
 * Checks that one hub runs per data folder: a later launch passes its request to the running one,
 * or takes over when that one is gone. The first test uses real processes, the second calls
 * SingleInstance directly.
 */
namespace Orvantis.Desktop.Tests;

public sealed class HandOverTests
{
    [Fact]
    public void A_second_launch_hands_its_video_to_the_running_hub_and_ends()
    {
        using var home = new UserHome();
        // With 120 characters in the folder's name, the socket's path is longer than the 108 bytes
        // a Linux socket address holds.
        var data = home[$"{new string('d', 120)}/data"];
        var clip = TestClips.Write(home["trip #2.mp4"], "color=s=64x64:d=1");
        using var first = new AppProcess(home, ["--data-dir", data, "--verbose", "--size", "320x180"]);
        first.WaitForLine("First frame shown");

        using var second = new AppProcess(home, ["--data-dir", data, clip]);

        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);
        first.WaitForLine($"path: {clip}");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data, "hub.sock")));
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
    }

    [Fact]
    public void A_hub_that_was_killed_or_is_ending_does_not_swallow_the_next_launch()
    {
        using var folder = new TempFolder();
        var request = new LaunchOptions { DataFolder = folder.Path, Video = "youtube:a", Mode = 4, Title = "Two\nlines" };
        // Leftovers of a killed hub must not pass for a running one.
        File.WriteAllText(folder["hub.sock"], "");
        File.WriteAllText(folder["hub.lock"], "");

        var first = SingleInstance.ClaimOrHandOver(request)!;
        Assert.Null(SingleInstance.ClaimOrHandOver(request));
        Assert.True(first.TryTake(out var handed));
        Assert.Equal(request, handed);

        first.StopListening();
        // The claim is held for 200 ms after listening stops, so the next launch has to wait for
        // it.
        using var ending = new Timer(_ => first.Dispose(), null, 200, Timeout.Infinite);
        using var next = SingleInstance.ClaimOrHandOver(request);
        Assert.NotNull(next);
    }
}
