/*
 * Checks how browser tabs and history are listed, switched, closed, stored and read back, by
 * tapping the buttons a user would. Tests that need earlier content write it with Store before the
 * browser opens, because that is when the files are read. TabRows and HistoryRows show the lists
 * as they stand, so a row index means something else once a row above it has gone. Web records the
 * session calls and can also act as the page or the engine. Where saved content is checked, Quit
 * comes before Stored reads the file.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

public class TabsAndHistoryTests : BrowserRig
{
    [Fact]
    public void Stored_tabs_get_sessions_as_they_are_opened_and_closing_returns_to_the_one_used_last()
    {
        Store("tabs.bin", "a", "b", "c", "d");
        OpenBrowser();

        // Session 1 belongs to a, the tab shown on opening, so c starts session 2 and the new tab
        // session 3. Tapping a again only switches, since its session still exists.
        Hub.Tap(TabRows[2].EnterButton);
        Hub.Tap("NewTab");
        Hub.Tap(TabRows[0].EnterButton);
        Assert.Equal([true, false, false, false, false], TabRows.Select(row => row.Selection.Enabled));
        // This row is b, which was never opened and so has no session: its kill carries -1. The
        // next tap closes a, the active tab, so the browser switches to session 3, the last one
        // used before a, and then kills session 1.
        Hub.Tap(TabRows[1].CloseButton);
        Hub.Tap(TabRows[0].CloseButton);

        Assert.Equal(["start 2 http://site/c", $"start 3 {StartUrl}", "switch 1", "kill -1", "switch 3", "kill 1"], Web.Calls);
        Assert.Equal(["c", "d", "start"], Names(TabRows));
        Start();
        OpenBrowser();
        Assert.Equal(["c", "d", "start"], Names(TabRows));
        // The newest entry is c, loaded as the first tab after the restart. Switching back to a
        // tab that already had a session added no entry.
        Assert.Equal(["c", "start", "c", "a"], Names(HistoryRows));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_all_leaves_one_start_tab_wherever_the_open_tab_is_listed(bool isOpenTabLast)
    {
        Store("tabs.bin", "a", "b", "c");
        OpenBrowser();
        Hub.Tap(TabRows[2].EnterButton);
        // With a closed first, only b, which never had a session, and c remain. In both cases the
        // start tab that replaces them gets session 3.
        if (isOpenTabLast) Hub.Tap(TabRows[0].CloseButton);
        var endings = 0;
        BrowserEventHandler.CreateAndRegister(() => endings++, 0, BrowserEventType.CloseAllTabs);

        Hub.Tap("Close all");
        Hub.Until(() => endings == 1);

        Assert.Equal(["start"], Names(TabRows));
        Assert.Equal([$"start 3 {StartUrl}"], Web.Calls.Where(call => call.Contains(StartUrl)));
    }

    [Fact]
    public void Closing_all_of_no_tabs_opens_one()
    {
        OpenBrowser();
        // The session ends from the engine's side, not through a tap on its row, which leaves one
        // row with an empty name.
        Web.KillSession(1);
        Assert.Equal([""], Names(TabRows));

        Hub.Tap("Close all");
        Assert.Equal(["start"], Names(TabRows));
    }

    [Fact]
    public void A_tab_that_is_tapped_while_it_closes_does_not_stay_the_active_one()
    {
        OpenBrowser();
        Hub.Tap("NewTab");
        // With Kills off, the tapped close stays pending, so the same row can still be entered
        // before KillSession completes the closing.
        Web.Kills = false;
        Hub.Tap(TabRows[0].CloseButton);
        Hub.Tap(TabRows[0].EnterButton);
        Web.Kills = true;
        Web.KillSession(1);
        Assert.True(Assert.Single(TabRows).Selection.Enabled);

        // A visit renames whichever tab is active, so the new name proves that the remaining tab
        // is really active and not just drawn as selected.
        Web.Visit("http://site/next");
        Assert.Equal(["next"], Names(TabRows));
    }

    [Fact]
    public void A_huge_address_is_kept_whole_but_no_label_has_to_shape_it()
    {
        var name = new string('a', 60_000);
        OpenBrowser();
        Web.Visit($"http://site/{name}");
        Assert.StartsWith("aaa", Assert.Single(Names(TabRows)));

        Assert.All(Stage.FindAll<Label>(), label => Assert.InRange(label.Text.Length, 0, 1000));
        Quit();
        Assert.Equal([name], Stored("tabs.bin"));
    }

    [Fact]
    public void The_eighth_tab_is_refused_with_one_toast()
    {
        Store("tabs.bin", "1", "2", "3", "4", "5", "6");
        OpenBrowser();
        // Six stored tabs plus this one reach the limit of 7, so the next tap is the first to be
        // refused.
        Hub.Tap("NewTab");
        Hub.Tap("NewTab");
        Hub.ShouldShow("No more than 7 tabs");
        Hub.ShouldNotShow("No more than");

        // A further refused tap must stay silent: half a second later no toast has come back and
        // the count is still 7.
        Hub.Tap("NewTab");
        Hub.Wait(0.5f);
        Assert.False(Hub.Shows("No more than"));
        Assert.Equal(7, TabRows.Length);
    }

    [Fact]
    public void The_history_pages_newest_first_and_never_strands_the_user_past_its_end()
    {
        // Fourteen stored entries and the start page make 15, shown seven to a page: start and 13
        // to 8, then 7 to 1, then 0 alone.
        Store("history.bin", [.. Enumerable.Range(0, 14).Select(number => $"{number}")]);
        OpenBrowser();
        Assert.Equal(["start", "13", "12", "11", "10", "9", "8"], Names(HistoryRows));
        // The date part is optional in the pattern, while the stored entries below carry the
        // earliest possible date and show it in full.
        Assert.Matches(@"^(\d{4}/\d\d/\d\d )?\d\d:\d\d - Page start$", HistoryRows[0].TitleTextElement.Text);
        Assert.Equal("0001/01/01 00:00 - 13", HistoryRows[1].TitleTextElement.Text);
        Assert.Equal(["OlderHistory"], Arrows());

        Hub.Tap("OlderHistory");
        Assert.Equal(["NewerHistory", "OlderHistory"], Arrows());
        Hub.Tap("OlderHistory");
        Assert.Equal(["0"], Names(HistoryRows));
        // Deleting the only entry of page three removes that page, so the list has to fall back to
        // page two, where only the arrow to newer entries is left.
        Hub.Tap(HistoryRows[0].CloseButton);
        Assert.Equal(["7", "6", "5", "4", "3", "2", "1"], Names(HistoryRows));
        Assert.Equal(["NewerHistory"], Arrows());

        Hub.Tap(HistoryRows[0].EnterButton);
        Hub.Tap("Clear");
        Hub.ShouldShow("will be listed here");
        Assert.Empty(Arrows());
        Assert.Equal(["load http://site/7", "purge"], Web.Calls);
        Quit();
        Assert.Empty(Stored("history.bin"));

        static IEnumerable<string> Arrows() =>
            Stage.FindAll<VRButton>().Select(button => button.SceneObject.Name).Where(name => name.EndsWith("History"));
    }

    [Fact]
    public void Until_the_files_have_been_read_nothing_changes_them()
    {
        Store("tabs.bin", "a");
        Store("history.bin", "b");
        // An engine that does not start holds the browser in the state before its files are read;
        // visits and taps made then must not overwrite them.
        Start(device => device.Web.Starts = false);
        Hub.Tap("Browser");

        Web.Visit("http://site/early");
        foreach (var button in new[] { "NewTab", "Close all", "Clear" }) Hub.Tap(button);
        Quit();

        Assert.Equal(["a", "b"], [.. Stored("tabs.bin"), .. Stored("history.bin")]);
    }

    [Fact]
    public void A_damaged_file_costs_only_its_broken_entries()
    {
        Store("tabs.bin", "a", "b");
        // Cutting three bytes off the end breaks only the last entry, b. The history file is
        // unreadable as a whole, so its list holds just the page a that opening the browser
        // visits.
        File.WriteAllBytes(PathOf("tabs.bin"), File.ReadAllBytes(PathOf("tabs.bin"))[..^3]);
        File.WriteAllText(PathOf("history.bin"), "not a history");
        OpenBrowser();

        Assert.Equal(["a", "a"], [.. Names(TabRows), .. Names(HistoryRows)]);
        Assert.True(File.Exists(PathOf("tabs.bin.damaged")) && File.Exists(PathOf("history.bin.damaged")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_seen_in_private_is_saved(bool endsBeforeQuitting)
    {
        Store("tabs.bin", "open", "stored");
        OpenBrowser();
        Hub.Tap("PrivateBrowsing");
        Web.Visit("http://site/secret");
        Hub.Tap(TabRows[1].EnterButton);
        Web.Visit("http://site/secret");
        Hub.Tap("NewTab");
        Web.Visit("http://site/secret");
        Assert.Equal(["secret", "secret", "secret"], Names(TabRows));

        // Ending private browsing brings the earlier names back into the list, while quitting
        // without ending it leaves them out of sight. The file must hold the same two tabs either
        // way, without the tab added in private.
        if (endsBeforeQuitting) Hub.Tap("PrivateBrowsing");
        Assert.Equal(endsBeforeQuitting ? "open" : "secret", Names(TabRows)[0]);
        Quit();

        Assert.Equal(["open", "stored"], Stored("tabs.bin"));
    }
}
