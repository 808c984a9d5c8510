/*
 * Leads a new user by taps from the welcome screen through the tutorial to the home page and the
 * settings, taking screenshots on the way.
 */
namespace Orvantis.Desktop.Tests;

public class HomeTests
{
    [Fact]
    public void A_new_user_goes_through_the_tutorial_to_home_and_the_settings()
    {
        using var home = new UserHome(isNewUser: true);
        // Waiting here would miss the welcome, which shows while start-up is still running.
        using var hub = WindowedHub.Start(home, wait: false);
        hub.ShouldShow("Welcome");
        hub.Screenshot("boot");
        hub.WaitUntilStarted();

        hub.ShouldShow("Look around");
        hub.Tap("TutorialNext");
        hub.ShouldShow("Hold your gaze to click");
        hub.ScreenshotAtRest("tutorial");
        hub.Tap("Close");

        hub.ShouldShow("My Videos");
        hub.ScreenshotAtRest("home");
        hub.Tap("Settings");
        hub.ShouldShow("Dusk");
        hub.ScreenshotAtRest("settings");
    }
}
