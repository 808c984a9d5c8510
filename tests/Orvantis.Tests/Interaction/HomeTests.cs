/*
 * Drives the home window as a viewer meets it: tutorial, page arrows, warnings, toasts and the way
 * out. Most tests start a Hub, act by tapping names or calling a service, and then read the texts
 * on show. A UserHome passed to Hub.Start carries stored preferences from one run to the next, so
 * a restart is tested by disposing one hub and starting another on the same home.
 */
namespace Orvantis.Tests;

public class HomeTests
{
    [Fact]
    public void A_user_who_does_nothing_stays_at_home()
    {
        using var hub = Hub.Start(wait: false);
        hub.Until(() => Container.GetInstance<OvInput>() is not null);
        hub.ClicksByResting = true;
        hub.Wait(10);
        Assert.Equal("MainWindow", hub.TopWindow);
    }

    [Fact]
    public void The_tutorial_is_shown_once_even_when_the_stored_list_is_garbage()
    {
        using var home = new UserHome(isNewUser: true);
        // The stored value is a string that does not parse as a list. Startup has to survive it,
        // show the tutorial as if nothing were stored, and overwrite it with a proper list, which
        // the last assertion reads back.
        Json.Save(Path.Combine(home.DataFolder, "preferences.json"), new { first_opened_tutorials = "{not a list" });
        using (var hub = Hub.Start(home: home))
        {
            foreach (var page in (string[])["Look around", "Hold your gaze to click"])
            {
                hub.ShouldShow(page);
                hub.Tap("TutorialNext");
            }
            hub.ShouldShow("Find your way");
            Assert.DoesNotContain(Stage.FindAll<VRButton>(), button => button.SceneObject.Name == "TutorialNext");
            hub.Tap("Close");
            hub.ShouldShow("My Videos");
        }

        // The first hub is already disposed here, so this run knows the tutorial was seen only
        // through what was written to the shared home.
        using var restarted = Hub.Start(home: home);
        Assert.False(restarted.Shows("Look around"));
        Assert.Equal("[\"MainTutorialView\"]", Preferences.Get("first_opened_tutorials"));
    }

    [Fact]
    public void Back_closes_the_tutorial_first_and_then_says_goodbye()
    {
        using var home = new UserHome(isNewUser: true);
        using var hub = Hub.Start(home: home);

        hub.Service<Navigation>().Back();
        hub.Wait(2);
        Assert.True(hub.Shows("My Videos") && !Runtime.QuitRequested);

        hub.Service<Navigation>().Back();
        hub.ShouldShow("See you soon");
        hub.Until(() => Runtime.QuitRequested);
    }

    [Fact]
    public void The_second_page_of_entries_is_reached_by_arrow_and_left_by_dot()
    {
        using var hub = Hub.Start();
        hub.Tap("NextPage");
        hub.ShouldShow("Youku 3D");
        Assert.True(hub.Shows("2/2") && !hub.Shows("My Videos"));
        hub.Tap("Dot");
        hub.ShouldShow("My Videos");
    }

    [Theory]
    [InlineData(AppKind.MyVRApplications, "My VR Applications")]
    [InlineData(AppKind.Youtube360, "Youtube360")]
    public void An_entry_without_a_localised_title_is_named_after_its_kind(AppKind kind, string name)
    {
        var title = new Label();
        // No text is found for the key, so the title comes from the kind: MyVRApplications is
        // split into words with VR kept whole, while Youtube360 stays in one piece.
        new SceneObject("App").Add(new AppButton(new Image(), title)).Init(kind, "no_such_key", new());
        Assert.Equal(name, title.Text);
    }

    [Fact]
    public void The_warning_keeps_its_first_message_and_its_button_closes_it()
    {
        using var hub = Hub.Start();
        var warning = Stage.FindAll<WarningDialogController>(includeInactive: true).Single();
        warning.ShowWarning("first");
        warning.ShowWarning("second");

        hub.ShouldShow("first");
        hub.ShouldNotShow("My Videos");
        hub.Tap("OK");
        // Tapping something behind the warning shows that it no longer covers the window, and the
        // check below that the second message was dropped, not queued.
        hub.Tap("Settings");
        Assert.False(hub.Shows("first") || hub.Shows("second"));
    }

    [Fact]
    public void Toasts_queue_and_each_stays_for_its_duration()
    {
        using var hub = Hub.Start();
        Toast.ShowText("first notice", 1);
        Toast.ShowText("second notice", 2);

        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. The first notice fills second 0 to 1 and
        // the second 1 to 3, so the last sample finds none. SingleOrDefault throws if two notices
        // overlap.
        foreach (var expected in (string?[])["first notice", "second notice", "second notice", null])
        {
            hub.Wait(0.5f);
            Assert.Equal(expected, hub.Texts.SingleOrDefault(text => text.EndsWith("notice")));
            hub.Wait(0.5f);
        }
    }

    [Fact]
    public void The_flip_notice_stays_while_the_viewer_is_upside_down()
    {
        using var hub = Hub.Start();
        Head.Roll = 180;
        hub.Wait(5);
        Assert.True(hub.Shows("other way up"));
        Head.Roll = 0;
        hub.ShouldNotShow("other way up");
    }
}
