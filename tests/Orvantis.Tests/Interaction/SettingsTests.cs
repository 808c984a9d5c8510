namespace Orvantis.Tests;

public class SettingsTests
{
    [Fact]
    public void The_skybox_and_the_settings_survive_a_restart()
    {
        using var home = new UserHome();
        using (var hub = Hub.Start(home: home))
        {
            hub.Dwell("Settings");
            hub.Tap("Aurora");
            hub.Dwell("settings_brightness", at: new(0.25f, 0.5f));
            hub.Tap("settings_autoclick");
        }

        using var restarted = Hub.Start(home: home);
        var settings = restarted.Service<UserAppSettings>();
        Assert.Equal(("Aurora", false), (settings.SkyboxTitle, settings.AutoclickEnabled));
        Assert.Equal(-0.5f, settings.SkyboxBrightness, 0.05f);
    }
}
