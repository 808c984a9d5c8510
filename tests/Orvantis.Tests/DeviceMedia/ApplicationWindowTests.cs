/*
 * Drives the windows for external applications through a hub whose fake device holds the installed
 * applications and records each launch. It follows an application from the full list to the user's
 * own, then covers unreadable and late answers, the companion application with its fallbacks, and
 * the dialog that opens an address. Most tests act by tapping visible texts and then check either
 * what is shown or what the device or host was asked to open.
 */
using Orvantis.Scenes;

namespace Orvantis.Tests;

public class ApplicationWindowTests
{
    const string Entry = "My VR Applications";

    [Fact]
    public void An_added_application_keeps_its_mark_and_launches_from_the_users_list()
    {
        // Nine applications need a second page, which the check of the marks below relies on.
        using var hub = Hub.Start(device => device.Applications.Install(Enumerable.Range(0, 9).Select(i => $"Game {i}")));
        hub.Tap(Entry);
        hub.ShouldShow("No applications here yet");

        hub.Tap("Add");
        hub.Tap("Game 7");
        hub.Tap("NextPage");
        // The mark belongs to the application, not to the tile: it must not show on the next page
        // and must be back on return.
        Assert.False(hub.LookAt("Game 8").Get<AppItemView>()!.Added);
        hub.Tap("PreviousPage");
        Assert.True(hub.LookAt("Game 7").Get<AppItemView>()!.Added);

        hub.Back();
        hub.Tap("Game 7");
        Assert.Equal(["Game 7"], hub.Device.Applications.Launched);
        Assert.False(hub.Shows("Game 0"));

        // The shown list stays as it was, but the fake now throws on launching, and the window has
        // to turn that into a message.
        hub.Device.Applications.Installed.Clear();
        hub.Tap("Game 7");
        hub.ShouldShow("could not be started");
    }

    [Fact]
    public void A_list_that_does_not_parse_says_so_and_each_opening_waits_for_its_own_answer()
    {
        using var hub = Hub.Start(device => device.Applications.Install("Game"));
        var applications = hub.Device.Applications;
        // These two bytes are a protobuf tag that never ends, so parsing fails.
        applications.Garbage = [0xFF, 0xFF];
        hub.Tap(Entry);
        hub.ShouldShow("could not be listed");
        hub.Tap("Add");
        hub.ShouldShow("could not be listed");

        (applications.Garbage, applications.Held) = (null, []);
        // From here requests queue up unanswered while the window is opened, closed and opened
        // again.
        hub.Back();
        hub.Tap("Add");
        hub.Back();
        hub.Tap("Add");
        while (applications.Held.Count > 1) applications.Held.Dequeue().OnResult();
        // All answers but the newest have been given. They belong to earlier requests, so the open
        // window must still be searching.
        hub.Wait(2);
        Assert.True(hub.Shows("Searching for applications"));

        applications.Held.Dequeue().OnResult();
        hub.ShouldShow("Game");
    }

    [Fact]
    public void The_companion_opens_only_after_a_yes()
    {
        using var hub = Hub.Start(device => device.Applications.Install(FakeApplications.Companion));
        var menu = hub.Find<AppMenu>();

        menu.OpenApp(AppKind.ZelmApp);
        hub.ShouldShow("Continue in Zelm?");
        // Going back counts as a no: the question closes and nothing is launched.
        hub.Service<Navigation>().Back();
        hub.ShouldNotShow("Continue in Zelm?");
        Assert.Empty(hub.Device.Applications.Launched);

        menu.OpenApp(AppKind.ZelmApp);
        hub.Tap("OK");
        Assert.Equal([FakeApplications.Companion], hub.Device.Applications.Launched);
    }

    [Fact]
    public void Without_the_companion_its_entry_plays_the_promotional_video()
    {
        using var site = new LoopbackServer();
        // The site address points at a local server, so the request for the video page can be
        // observed there: "youtube:promo" becomes "/watch?v=promo".
        using var hub = Hub.Start(settings: new() { PromoVideoId = "youtube:promo", YoutubeSiteUrl = site.Url });

        hub.Find<AppMenu>().OpenApp(AppKind.ZelmApp);

        hub.ShouldBeIn("VideoPlayerWindow");
        hub.Until(() => site.Requests.Any(request => request.Target == "/watch?v=promo"));
    }

    [Fact]
    public void Without_a_promotional_video_either_the_entry_says_what_is_missing()
    {
        // Neither the companion nor a promotional video is set up, so only the message is left.
        using var hub = Hub.Start();

        hub.Find<AppMenu>().OpenApp(AppKind.ZelmApp);

        hub.ShouldShow("Zelm is not installed");
    }

    [Fact]
    public void The_opener_blocks_other_buttons_while_shown_and_falls_back_to_the_store()
    {
        using var hub = Hub.Start(settings: new() { PartnerStoreUrl = "https://store.example/partner" });
        var ui = new SceneKit();
        VRButton no = ui.IconButton("close"), yes = ui.IconButton("check");
        var opener = new SceneObject("Opener").Holding(no, yes).Add(new AppOpener(no, yes));
        yes.OnClick(() => opener.OpenUrl("partner"));
        // The menu has to be there before the opener is added, or the blocked tap below would
        // prove nothing.
        hub.ShouldShow(Entry);
        Stage.Add(opener.SceneObject);

        hub.Tap(Entry);
        yes.Click();
        Assert.Equal("MainWindow", hub.TopWindow);
        // No application is installed on the device, so the request for "partner" ends at the
        // store address from the settings.
        Assert.Equal([new Uri("https://store.example/partner")], hub.Host.OpenedUrls);

        // Hiding the opener must lift the block, so the same tap now works.
        opener.SceneObject.SetActive(false);
        hub.Tap(Entry);
        hub.ShouldBeIn("ExternalVRApplicationsWindow");
    }
}
