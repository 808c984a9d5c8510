/*
 * Works the settings panel by gaze and tap, then checks both the stored values and what the viewer
 * sees. Positions passed as at are fractions of the control, so a bar can be hit at a chosen
 * value. The tests also turn the head, because the window follows it and its controls must stay
 * reachable.
 */
namespace Orvantis.Tests;

public class SettingsTests
{
    [Fact]
    public void The_skybox_and_the_settings_show_at_once_and_survive_a_restart()
    {
        using var home = new UserHome();
        using (var hub = Hub.Start(home: home))
        {
            hub.Dwell("Settings");
            hub.Tap("NextPage");
            hub.Tap("Lagoon");
            // The bar runs from -1 to 1, so a quarter of its width means 0.25 * 2 - 1 = -0.5. The
            // tolerance allows for aim.
            hub.Dwell("settings_brightness", at: new(0.25f, 0.5f));
            hub.Tap("settings_autoclick");

            var sky = hub.Find<SkyboxView>().SceneObject.GetInChildren<MeshRenderer>()!.Material;
            Assert.Same(hub.Service<UserAppSettings>().GetSkybox("Lagoon")!.Texture, sky.MainTexture);
            Assert.Equal(-0.5f, sky.GetFloat("_Brightness"), 0.05f);
        }

        using var restarted = Hub.Start(home: home);
        var settings = restarted.Service<UserAppSettings>();
        Assert.Equal(("Lagoon", false), (settings.SkyboxTitle, settings.AutoclickEnabled));
        Assert.Equal(-0.5f, settings.SkyboxBrightness, 0.05f);
    }

    [Theory]
    [InlineData(140)]
    [InlineData(-179)]
    public void The_window_follows_a_turn_of_the_head_and_its_bars_still_work(float yaw)
    {
        using var hub = Hub.Start();
        hub.Tap("Settings");
        var window = hub.Find<MainWindow>().Transform;

        // Both angles lie far behind the viewer, and -179 is next to the point where angles wrap.
        // The window may lag by up to 50 degrees, which still leaves it more than 80 from the
        // front.
        hub.Look(yaw, 0);
        hub.Until(() => Angles.Between(window.Position, CameraUtils.CameraTransform.Forward) <= 50);
        hub.Tap("settings_saturation", at: new(0.75f, 0.5f));

        Assert.True(Angles.Between(window.Position, Vector3.UnitZ) > 80);
        Assert.Equal(0.5f, hub.Service<UserAppSettings>().SkyboxSaturation, 0.05f);

        // Switching following off brings the window back to its place in front, and a later turn
        // of the head must not move it.
        hub.Tap("settings_follow");
        Near.Equal(new(0, 0, 20), window.Position);
        hub.Look(yaw, 0);
        hub.Wait(3);
        Near.Equal(new(0, 0, 20), window.Position);
    }

    /// <summary>
    /// A straight mapping of 0.01 onto -130 to 50 would give -128.2, so the exact limits expected
    /// here require rounding near the ends.
    /// </summary>
    [Theory]
    [InlineData(0.01f, -130)]
    [InlineData(0.99f, 50)]
    public void At_either_end_of_the_viewer_distance_the_panels_corners_can_be_reached(float at, float distance)
    {
        using var hub = Hub.Start();
        hub.Tap("Settings");
        hub.Tap("settings_distance", at: new(at, 0.5f));
        Assert.Equal(distance, hub.Service<UserAppSettings>().ViewDistance);

        // This switches autoclick off and the next tap switches it on again, so the final check
        // holds only if both hit.
        hub.Dwell("settings_autoclick", at: new(0.05f, 0.5f));
        hub.Tap("settings_autoclick");
        hub.Dwell("CloseSettings");

        Assert.True(hub.Find<MainWindow>().Transform.Position.Length() >= 10);
        Assert.True(hub.Service<UserAppSettings>().AutoclickEnabled);
        hub.ShouldNotShow("Sky brightness");
    }

    [Fact]
    public void Looking_down_offers_recentering()
    {
        using var hub = Hub.Start();
        // The offer appears between 44 and 46 degrees of downward gaze; the yaw of 30 gives
        // recentering something to undo.
        hub.Look(30, 44);
        Assert.False(hub.Shows("Recenter"));
        hub.Look(30, 46);
        hub.Tap("Recenter");
        Assert.Equal(0, Head.Yaw);
    }
}
