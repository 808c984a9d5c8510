/*
 * Tests the engine against real Chromium and a local site, through an EngineRig made anew for each
 * test. Pages are told apart by their colour, and their scripts pass on what they see through the
 * title or a request, which the rig's reports or the site's list then show. Where something must
 * not happen, a test first waits for a later sign, so that the check is not made too early.
 */
using static Orvantis.Desktop.Tests.Paint;

namespace Orvantis.Desktop.Tests;

public class WebEngineTests
{
    [Fact]
    public void Each_session_has_its_own_page_and_history()
    {
        using var rig = new EngineRig();
        var (site, engine) = (rig.Site, rig.Engine);
        // The link covers the page and leads to the other address, so the history has to survive a
        // change of site.
        var first = site.Page("/first", "First", "red", $"<a class=cover href='{site.Elsewhere("/second")}'></a>");
        site.Page("/second", "Second", "lime",
            "<script>onclick = () => { history.pushState(0, '', '/third'); document.title = 'Third' }</script>");
        var agent = "";
        site.Route("/agent", request => new(agent = request.Headers["User-Agent"]));

        rig.Open(1, first);
        // These come in no fixed order; Expect waits for each in turn.
        rig.Expect(
            "ready", "active 1", $"location {first}", "title First", "progress 1 100", $"visited {first} First", "back False");
        Assert.DoesNotContain(rig.Reports, report => report is "back True" || report.Contains("about:blank"));
        rig.ShouldShow(Red);
        Assert.Equal((1024, 512), rig.Page.Size);

        rig.Tap();
        rig.Expect("title Second", "back True");
        rig.ShouldShow(Lime);
        // The page's script changes address and title without a load, which must still count as a
        // visit.
        rig.Tap();
        rig.Expect($"visited {site.Elsewhere("/third")} Third");

        engine.StartNewDesktopSessionAsync(2, site["/agent"]);
        rig.Until(() => agent.Contains("Chrome/"));
        Assert.DoesNotMatch("Mobile|Headless", agent);
        // Not an address, so it goes to the site's search, with the space encoded.
        rig.Load("two words");
        rig.Until(() => site.Requests.Contains("/search?q=two%20words"));

        rig.Forget();
        engine.SetActiveSessionId(1);
        // No session has this number, so nothing may be reported. It is sent before the real one,
        // whose "killed 2" the test waits for.
        engine.KillSession(-1);
        engine.KillSession(2);
        rig.Expect("active 1", "title Third", "killed 2");
        Assert.DoesNotContain("killed -1", rig.Reports);
        rig.ShouldShow(Lime);

        // The history is first, second, third, so two steps back reach the red page and one
        // forward the lime second.
        engine.Back();
        engine.Back();
        rig.ShouldShow(Red);
        rig.Expect("forward True", "back False");
        engine.Forward();
        rig.ShouldShow(Lime);
    }

    [Fact]
    public void Only_a_tap_on_a_field_asks_for_the_keyboard_even_in_a_frame_of_another_site()
    {
        using var rig = new EngineRig();
        // The field focuses itself and the script sends it a made-up pointer event; neither is a
        // tap. The field takes up the top 200 pixels.
        rig.Site.Page("/form", "", "blue", """
            <input value=old style='width:100%;height:200px' oninput='fetch("/typed", { method: "POST", body: this.value })' autofocus>
            <script>
                onclick = () => setTimeout(() => fetch('/clicked'), 100);
                document.querySelector('input').dispatchEvent(new PointerEvent('pointerup', { bubbles: true }));
            </script>
            """);
        rig.Open(
            1, rig.Site.Page("/outer", "Outer", "white", $"<iframe class=cover src='{rig.Site.Elsewhere("/form")}'></iframe>"));
        rig.ShouldShow(Blue);
        Assert.DoesNotContain("keyboard", rig.Reports);

        rig.Tap(512, 400);
        // The page sends this 100 ms after the click, which leaves time for a mistaken keyboard
        // report to arrive.
        rig.Until(() => rig.Site.Requests.Contains("/clicked"));
        Assert.DoesNotContain("keyboard", rig.Reports);

        rig.Tap(512, 100);
        rig.Expect("keyboard");
        // Quotes, a character outside ASCII and a closing script tag would break text that is
        // pasted unescaped into a script. The page sends back the field's whole value, so "old"
        // must be gone.
        rig.Engine.SendTextAndCloseInput("'new' \"文\" </script>");
        rig.Until(() => rig.Site.Requests.Contains("/typed 'new' \"文\" </script>"));
    }

    [Fact]
    public void Scroll_steps_add_up_in_each_direction()
    {
        using var rig = new EngineRig();
        rig.Open(1, rig.Site.Page("/big", "Big", "red", """
            <div style='width:5000px;height:5000px'></div><script>onscroll = () => document.title = `${scrollX},${scrollY}`</script>
            """));
        rig.ShouldShow(Red);

        // A step of 0.2 moves 8 pixels: 50 steps down give 400, 20 to the right 160, and 10 up
        // lead back to 320. The place carries over from one round to the next.
        foreach (var (x, y, steps, place) in
            new[] { (0, -0.2f, 50, "0,400"), (0.2f, 0f, 20, "160,400"), (0, 0.2f, 10, "160,320") })
        {
            for (var i = 0; i < steps; i++) rig.Engine.SendScrollEvent(x, y);
            rig.Expect($"title {place}");
        }
    }

    [Fact]
    public void A_popup_opens_in_its_tab_and_is_fetched_once()
    {
        using var rig = new EngineRig();
        rig.Open(1, "");
        (string Name, string Opener)[] ways =
        [
            ("link", "<a class=cover target=_blank href=/link></a>"),
            ("script", "<button class=cover onclick='window.open(`/script`, `w`, `width=300`)'></button>"),
            ("late",
                "<button class=cover onclick='const w = window.open(); setTimeout(() => w.location = `/late`, 200)'></button>"),
        ];
        foreach (var (name, opener) in ways)
        {
            var popup = rig.Site.Page($"/{name}", name, "blue");
            rig.Load(rig.Site.Page($"/opens-{name}", "Opener", "red", opener));
            rig.ShouldShow(Red);
            rig.Tap();
            rig.Expect($"popup {popup}");
            // Accepts the popup by the number of its question, and the page then appears in the
            // same tab.
            rig.Engine.SendPopupRequestComplete(rig.RequestId, true);
            rig.ShouldShow(Blue);
            // Exactly one request, so asking about the popup did not fetch the page a second time.
            Assert.Single(rig.Site.Requests, $"/{name}");
        }

        // A posted form must keep its body, which a reload by address alone would lose. It needs
        // no answer from the test.
        rig.Load(rig.Site.Page("/posts", "Form", "red",
            "<form method=post action=/link target=_blank><button class=cover name=a value=b></button></form>"));
        rig.ShouldShow(Red);
        rig.Tap();
        rig.Until(() => rig.Site.Requests.Contains("/link a=b"));
    }

    [Fact]
    public void No_prompt_download_or_bad_certificate_gets_through()
    {
        using var rig = new EngineRig();
        var site = rig.Site;
        // Clicking the file input by script raises another click that bubbles up to the same
        // handler; the isTrusted check stops it from running again.
        rig.Open(1, site.Page("/asks", "Asks", "red", """
            <input type=file hidden><script>
                onbeforeunload = event => event.preventDefault();
                onclick = event => {
                    if (!event.isTrusted) return;
                    document.querySelector('input').click();
                    print();
                    document.title = `${alert('a')} ${confirm('b')} ${prompt('c')}`;
                };
            </script>
            """));
        rig.ShouldShow(Red);
        rig.Tap();
        // What the three dialogs return when nobody answers. An open dialog would hold the script
        // up before it set the title.
        rig.Expect("title undefined false null");

        // Leaves the page in spite of its beforeunload handler, and the request for a password
        // ends in an ordinary page.
        rig.Load(site.Route("/login", _ => new("Denied", 401, "WWW-Authenticate: Basic realm=\"x\"")));
        rig.Load(
            site.Route("/file", _ => new(
                "downloaded-bytes", 200, "Content-Disposition: attachment; filename=a.bin", "Cache-Control: no-store")),
            succeeds: false);
        rig.Load(site["/forbidden"], succeeds: false);
        Assert.DoesNotContain("/forbidden", site.Requests);

        using var impostor = new LoopbackServer(selfSigned: true);
        rig.Load(impostor.Url, succeeds: false);
        Assert.Empty(impostor.Requests);
        Assert.DoesNotContain(rig.Reports, report => report.StartsWith("visited"));
        rig.Load(site["/"]);
        // A change of the fragment alone fetches nothing new but must still report a stop, or Load
        // would wait in vain.
        rig.Load(site["/#part"]);
        // Has to be the last step, as it stops the engine.
        Assert.Empty(rig.FilesLeftWith("downloaded-bytes"));
    }

    [Fact]
    public void Neither_private_nor_purged_pages_are_left_on_disk()
    {
        using var rig = new EngineRig();
        var (site, engine) = (rig.Site, rig.Engine);
        // Puts the cookies found on arrival into the title, then sets one named after the path:
        // "/ordinary" gives "ord=1".
        const string Jar =
            "<script>document.title = 'jar:' + document.cookie; "
            + "document.cookie = location.pathname.slice(1, 4) + '=1; max-age=999'</script>";
        var ordinary = site.Page("/ordinary", "", "red", Jar);
        rig.Open(1, site.Page("/purged-page", "Purged", "lime"));
        rig.Load(ordinary);
        rig.Expect("back True");
        rig.Forget();
        engine.PurgeHistory();
        rig.Expect("back False");

        engine.SetPrivateBrowsing(true);
        // The current page opens again with an empty jar, so the ordinary cookie is not seen in
        // private mode.
        rig.Expect("title jar:", "stop True");
        rig.Load(site.Page("/secret-page", "", "blue", Jar + "<script>localStorage.a = 'secret-page'</script>"));
        rig.Open(2, site["/secret-page"]);
        // Private sessions share one jar: both cookies were set by the first.
        rig.Expect("title jar:ord=1; sec=1");
        Assert.DoesNotContain(rig.Reports, report => report.StartsWith("visited"));

        engine.KillSession(2);
        engine.SetActiveSessionId(1);
        engine.SetPrivateBrowsing(false);
        rig.ShouldShow(Red);
        rig.Load(ordinary);
        // The ordinary jar has kept its cookie and gained none from the private pages.
        rig.Expect($"visited {ordinary} jar:ord=1");
        rig.Forget();
        engine.SetPrivateBrowsing(true);
        // Going private again starts empty, so the earlier private jar is gone.
        rig.Expect("title jar:");

        Assert.Empty(rig.FilesLeftWith("secret-page").Concat(rig.FilesLeftWith("purged-page")));
    }

    [Fact]
    public void After_a_crash_of_the_page_or_the_engine_the_next_load_works()
    {
        using var rig = new EngineRig();
        var (red, blue) = (rig.Site.Page("/red", "Red", "red"), rig.Site.Page("/blue", "Blue", "blue"));
        rig.Open(1, red);
        rig.Open(2, blue);

        // Kills the processes that draw pages but leaves the browser process alive, which is why
        // the failure is PageCrashed here and EngineCrashed further down.
        foreach (var renderer in Processes.Descendants(rig.Engine.ProcessId!.Value)
            .Where(id => Processes.CommandLine(id).Contains("--type=renderer")))
            Processes.Kill(renderer);
        rig.Expect("failure PageCrashed");
        rig.Load(rig.Site.Page("/lime", "Lime", "lime"));
        rig.ShouldShow(Lime);

        Processes.Kill(rig.Engine.ProcessId!.Value);
        rig.Expect("failure EngineCrashed");
        rig.Load(blue);
        rig.ShouldShow(Blue);
        // The first session shows its page again without a load by the test, although both crashes
        // hit it.
        rig.Engine.SetActiveSessionId(1);
        rig.ShouldShow(Red);
    }

    [Fact]
    public void A_chromium_that_will_not_start_is_reported_at_each_load()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["broken"], "#!/bin/sh\nhead -c 1 <&3 >/dev/null\n");
        File.SetUnixFileMode(folder["broken"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var rig = new EngineRig(folder["broken"]);
        rig.Expect("failure EngineCrashed", "ready");

        // A tap with no session and no browser must do no harm. It also clears the reports, so the
        // failure expected below is a new one.
        rig.Tap();
        rig.Engine.StartNewSessionAsync(1, "");
        rig.Expect("active 1", "failure EngineCrashed");
    }

    [Fact]
    public void A_server_or_script_that_never_ends_holds_up_nothing_else()
    {
        using var rig = new EngineRig();
        var (site, engine) = (rig.Site, rig.Engine);
        // The route gives no response, so a load of it does not finish.
        var silent = site.Route("/silent", _ => null);
        rig.Open(1, site.Page(
            "/busy", "Busy", "red", "<script>onclick = () => { navigator.sendBeacon('/stuck'); for (;;); }</script>"));
        rig.ShouldShow(Red);

        // Called directly, since Open would wait for a stop that does not come.
        engine.StartNewSessionAsync(2, silent);
        rig.ShouldShow(White);
        rig.Tap();
        rig.Load(site.Page("/lime", "Lime", "lime"));
        rig.ShouldShow(Lime);
        engine.LoadUrl(silent);
        engine.SetActiveSessionId(1);
        rig.ShouldShow(Red);
        engine.SetActiveSessionId(2);
        // The unanswered load has left the earlier page in place.
        rig.ShouldShow(Lime);

        engine.SetActiveSessionId(1);
        rig.ShouldShow(Red);
        rig.Tap();
        // The beacon is sent just before the endless loop, so its request shows that the page's
        // script is now stuck.
        rig.Until(() => site.Requests.Contains("/stuck"));
        engine.LoadUrl(site.Page("/blue", "Blue", "blue"));
        rig.ShouldShow(Blue);
    }
}
