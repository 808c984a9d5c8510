/*
 * Checks the program from outside: bad arguments, help, the ways to quit, and real mouse and key
 * events sent by xdotool. Most tests start a separate process and read its exit code and output,
 * while the mouse test uses a hub whose head can be inspected.
 */
namespace Orvantis.Desktop.Tests;

/// <summary>The real executable, with the real mouse and keyboard.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly UserHome _home = new();

    string SettingsFile => Path.Combine(_home.DataFolder, UserAppSettings.FileName);

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("missing.mp4", "no file missing.mp4")]
    [InlineData("--size big", "--size takes")]
    [InlineData("--video abc", "--video takes")]
    [InlineData("--mode x", "--mode")]
    [InlineData("--stereo", "no display")]
    public void A_bad_launch_ends_with_one_plain_line(string arguments, string message)
    {
        // Without a display, wrong arguments must still be named first, and only the valid
        // --stereo gets as far as the missing display.
        using var app = new AppProcess(_home, arguments.Split(' '), new() { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.Equal(2, app.WaitForExit());
        Assert.Contains(message, Assert.Single(app.Errors));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var app = new AppProcess(_home, ["--help"], new() { ["DISPLAY"] = "" });
        Assert.Equal(0, app.WaitForExit());
        Assert.Contains(app.Output, line => line.Contains("--stereo"));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Quitting_saves_and_succeeds(string how)
    {
        using var app = new AppProcess(_home, ["--verbose", "--size", "320x180"]);
        app.WaitForLine("Start-up finished");
        // The word is absent after start-up and present after the end, so it was quitting that
        // saved it.
        Assert.DoesNotContain("Dusk", File.ReadAllText(SettingsFile));

        if (how == "Escape") VirtualDisplay.Xdotool("key", how);
        else app.Signal(how);

        Assert.Equal(0, app.WaitForExit());
        Assert.Contains("Dusk", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void The_mouse_is_the_head_and_its_button_and_the_space_bar_click()
    {
        using var hub = WindowedHub.Start(_home);

        // Ten pixels turn the head by one degree, so -10 and 240 give yaw -1 and pitch 24,
        // downwards. The "--" keeps -10 from being read as an option.
        VirtualDisplay.Xdotool("mousemove_relative", "--", "-10", "240");
        hub.Until(() => Head.Pitch > 20);
        Assert.Equal((-1, 24), (MathF.Round(Head.Yaw), MathF.Round(Head.Pitch)));

        VirtualDisplay.Xdotool("click", "1");
        hub.ShouldShow("Sky brightness");
        hub.LookAt("CloseSettings");
        VirtualDisplay.Xdotool("key", "space");
        hub.ShouldNotShow("Sky brightness");
    }
}
