/*
 * Puts the main window together: the contents of five tabs under one header, whose strip shows one
 * of them at a time, and with them the settings, the tutorial and a question modal. The frame is
 * made first because several of these are built against it. The MainWindow component comes last,
 * as it takes the finished pieces.
 */
namespace Orvantis.Scenes;

/// <summary>The home window: a tab strip over the app grid and the other tabs' lists.</summary>
public static class HomeWindow
{
    public static SceneObject Build(SceneKit ui, VideoSources sources)
    {
        var window = ui.Window("MainWindow");

        // Each tab's content has the size Theme.ContentSize.
        (string Key, SceneObject Content)[] tabs =
        [
            ("tab_apps", AppGrid.Build(ui, AppGrid.Entries)),
            ("tab_videos", VideoLists.Tab(ui)),
            ("tab_photos", PhotoLists.Tab(ui)),
            ("tab_featured", FeedTabs.Featured(ui, sources, window.Root)),
            ("tab_feed", FeedTabs.Feed(ui)),
        ];
        var brand = ui.Row(12, Curtain.Logo(ui, 36), ui.FittedLabel(Theme.LargeText, bold: true).Showing("Orvantis"));
        // The strip follows the order of the array and opens on its first tab, here the apps.
        window.Fill(ui.Header(brand, ui.Spacer(), ui.TabStrip(tabs!)), [.. tabs.Select(tab => tab.Content)]);

        var (settings, tutorial) = (SettingsPanel.Build(ui, window), TutorialScene.Main(ui, window));
        return window.With(
            new MainWindow(window.BottomBar, settings, tutorial, AskWindow(ui, window)) { ComfortRotateAngle = 50 });
    }

    static ZelmAskWindow AskWindow(SceneKit ui, WindowFrame window)
    {
        var accept = ui.TextButton("button_ok", "open_in_new", isPrimary: true);
        var bar = SceneObject.Rect("BottomBar").At(Anchor.Bottom, 0, 72);
        var modal = window.Modal("ZelmAskWindow", 560, 360,
            ui.Icon("groups", 56, Theme.Accent).At(0, 116),
            ui.Label(480, lines: 3, size: Theme.LargeText).Saying("zelm_question").At(0, 44),
            accept.At(0, -36),
            bar);
        var ask = modal.SceneObject.Add(new ZelmAskWindow(modal, bar.Transform));
        // Bound only now, since the handler belongs to the component that takes the finished
        // modal.
        accept.OnClick(ask.OnClickOk);
        return ask;
    }
}
