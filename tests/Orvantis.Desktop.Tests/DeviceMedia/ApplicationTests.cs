/*
 * Checks how installed applications are found, listed and launched, from desktop entries written
 * into a temporary user's home. The parser of Exec lines is called directly; the other tests start
 * a hub on that home, work it by gaze or tap, and look at its tiles or at a file that the launched
 * program creates. Entries and icons have to be in place before the hub starts.
 */
using static Orvantis.Harness.SamplePhotos;

namespace Orvantis.Desktop.Tests;

public sealed class ApplicationTests : IDisposable
{
    readonly UserHome _home = new();

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// Expected arguments are joined with bars, so "two words||100%" means that the empty quoted
    /// argument survives and %% becomes one percent sign. %U vanishes, %i turns into two arguments
    /// and %c into the name. An unclosed quote yields no arguments.
    /// </summary>
    [Theory]
    [InlineData("app  --open %U", "app|--open")]
    [InlineData("""app "two words" "" 100%% %i %c""", "app|two words||100%|--icon|icon|My App")]
    [InlineData("""app "say \"\$HOME\" \d" 'a "b"' c\ d""", """app|say "$HOME" \d|a "b"|c d""")]
    [InlineData("app; rm $(x) >y", "app;|rm|$(x)|>y")]
    [InlineData("app \"unclosed", "")]
    public void An_exec_line_becomes_a_list_of_arguments(string line, string expected) =>
        Assert.Equal(expected, string.Join('|', ExecLine.Parse(line, "My App", "icon", "/a.desktop")));

    [Fact]
    public void An_application_added_by_gaze_launches_after_a_restart_and_no_shell_reads_its_line()
    {
        // A shell would put the value of $HOME into the name; the test waits for a file whose name
        // still has the literal text.
        Install("toucher", "Name=Toucher", """Exec=touch "left $HOME; behind" %F""");
        // The first hub is disposed before the second starts, so the added application can only
        // come from what was stored.
        using (var first = WindowedHub.Start(_home))
        {
            first.Dwell("My VR Applications");
            first.Dwell("Add");
            first.Dwell("Toucher");
        }

        using var hub = WindowedHub.Start(_home);
        hub.Dwell("My VR Applications");
        hub.Dwell("Toucher");
        hub.Until(() => File.Exists(_home["left $HOME; behind"]));
    }

    [Fact]
    public void The_list_has_the_visible_entries_in_the_users_language_with_their_themes_icons()
    {
        _home.Language = "de_AT.UTF-8";
        // The second Name[de] belongs to another group and must not replace "Malen".
        Install("paint", "Name=Paint", "Name[de]=Malen", "Icon=paint", "[Desktop Action New]", "Name[de]=Neu");
        Install("games/draw", "Name=Draw", "Name[de]=Zeichnen", "Name[de_AT]=Kritzeln", "Icon=org.example.draw", "TryExec=sh");
        Install("plain", "Name=Plain, with a name that is much too long for its tile", "Icon=nowhere");
        Install("unlisted", "Name=Unlisted", "NoDisplay=true");
        Install("uninstalled", "Name=Uninstalled", "TryExec=no-such-program");
        Install("foreign", "Name=Foreign", "OnlyShowIn=NoSuchDesktop;");
        Install("removed", "Name=Removed");
        // The user's entry has the same id as the system's, and its Hidden=true must take that one
        // off the list.
        File.WriteAllText(_home[".local/share/applications/removed.desktop"],
            "[Desktop Entry]\nType=Application\nName=Removed\nExec=true\nHidden=true");
        File.WriteAllText(_home[".config/gtk-3.0/settings.ini"], "[Settings]\ngtk-icon-theme-name=Mine");
        // The theme names itself as a parent, so a search that follows parents blindly would not
        // end.
        File.WriteAllText(_home["system/icons/Mine/index.theme"], "[Icon Theme]\nInherits=Parent,Mine");
        // Only the 64 pixel icon is green: the small one of the same theme and the large one in
        // hicolor are red, so a wrong choice shows in the colour.
        Paint(16, 16, _ => Red).SaveAs(_home["system/icons/Parent/16x16/apps/paint.png"]);
        Paint(64, 64, _ => Green).SaveAs(_home["system/icons/Parent/64x64/apps/paint.png"]);
        Paint(256, 256, _ => Red).SaveAs(_home["system/icons/hicolor/256x256/apps/paint.png"]);
        File.WriteAllText(_home["system/icons/hicolor/scalable/apps/org.example.draw.svg"],
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"><circle cx="8" cy="8" r="7" fill="#00f"/></svg>""");
        using var hub = WindowedHub.Start(_home);

        hub.Tap("Meine VR-Anwendungen");
        hub.Tap("Hinzufügen");
        hub.Tap("Malen");
        var tiles = Stage.FindAll<AppItemView>().ConvertAll(tile => tile.SceneObject);
        // The long name is compared only up to its comma, which leaves open how the tile shortens
        // it.
        Assert.Equal(["Kritzeln", "Malen", "Plain"], tiles.Select(tile => tile.GetAllInChildren<Label>()[0].Text.Split(',')[0]));

        var icons = tiles.ConvertAll(tile => tile.GetAllInChildren<RawImage>()[0]);
        hub.Until(() => icons.DistinctBy(icon => icon.Texture).Count() == 3);
        hub.ScreenshotAtRest("applications");
        // Zip stops after two colours, so the icon of "Plain", which no theme has, only needs a
        // texture unlike the others.
        foreach (var (icon, color) in icons.Zip([Blue, Green]))
        {
            hub.LookAt(icon.RectTransform.WorldPoint(Anchor.Center));
            hub.Screenshot().ShouldBe(color, 640 + 25, 360, tolerance: 0.1f);
        }
    }

    [Fact]
    public void The_companion_is_the_entry_that_the_setting_names()
    {
        Install("friends", "Name=Friends", "NoDisplay=true", "Exec=touch met");
        using var hub = WindowedHub.Start(_home, settings: new() { CompanionApplication = "friends" });

        hub.Find<AppMenu>().OpenApp(AppKind.ZelmApp);
        hub.Tap("OK");

        hub.Until(() => File.Exists(_home["met"]));
    }

    /// <summary>
    /// The given lines come last, so a second Exec has to win over the default one, and a group
    /// header among them claims the lines after it.
    /// </summary>
    void Install(string id, params string[] lines) =>
        File.WriteAllLines(
            _home[$"system/applications/{id}.desktop"], ["[Desktop Entry]", "Type=Application", "Exec=true", .. lines]);
}
