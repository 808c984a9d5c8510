/*
 * Runs the application against a temporary home folder and compares the settings file with what
 * the settings service reports. Disposing a hub stands for quitting, so the tests that check
 * saving look at the file, or start a second hub on the same home, only after that.
 */
namespace Orvantis.Tests;

public sealed class UserAppSettingsTests : IDisposable
{
    /// <summary>
    /// The switches are stored as text: empty counts as on, as the first test shows, and "no" as
    /// off.
    /// </summary>
    const string Defaults =
        """{"_skyboxBrightness":0.0,"_skyboxSaturation":0.0,"_viewDistance":3.0,"_sfxVolume":0.0,"_skyboxTitle":"","_autoclickEnabled":"","_rotateViewEnabled":""}""";

    readonly UserHome _home = new();

    string FilePath => Path.Combine(_home.DataFolder, UserAppSettings.FileName);

    public void Dispose() => _home.Dispose();

    [Fact]
    public void A_change_made_with_the_panel_hidden_is_saved_on_quitting()
    {
        using (var hub = Hub.Start(home: _home))
        {
            Assert.Equal(Defaults, File.ReadAllText(FilePath));
            hub.Service<UserAppSettings>().SkyboxTitle = "Stars";
        }

        using var again = Hub.Start(home: _home);
        Assert.True(
            again.Service<UserAppSettings>() is { SkyboxTitle: "Stars", AutoclickEnabled: true, RotateViewEnabled: true });
    }

    [Fact]
    public void A_change_that_could_not_be_saved_is_saved_on_quitting()
    {
        // A folder in the file's place makes the write fail, so the change stays dirty. It is
        // removed before the hub is disposed, so that the last save can succeed.
        Directory.CreateDirectory(FilePath);
        using (var hub = Hub.Start(home: _home))
        {
            hub.Tap("Settings");
            hub.Tap("settings_autoclick");
            hub.Wait(1);
            Assert.True(hub.Service<UserAppSettings>().IsDirty);
            Directory.Delete(FilePath);
        }

        Assert.Contains("\"_autoclickEnabled\":\"no\"", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"_viewDistance\":")]
    [InlineData("[1]")]
    [InlineData("{\"_viewDistance\":\"far\"}")]
    public void A_damaged_file_is_kept_and_the_defaults_are_used(string content)
    {
        File.WriteAllText(FilePath, content);

        using var hub = Hub.Start(home: _home);

        // The unreadable content must survive word for word beside the settings file, while the
        // view distance falls back to 3.
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(3, hub.Service<UserAppSettings>().ViewDistance);
    }

    [Fact]
    public void Missing_keys_read_as_zero_and_an_unknown_sky_gives_way_to_the_first()
    {
        // A file that parses is taken as it is: the absent view distance becomes 0, not the
        // default 3.
        File.WriteAllText(FilePath, """{"_skyboxTitle":"Gone","_autoclickEnabled":"no"}""");

        using var hub = Hub.Start(home: _home);

        Assert.True(hub.Service<UserAppSettings>() is { ViewDistance: 0, SkyboxTitle: "Dusk", AutoclickEnabled: false });
    }
}
