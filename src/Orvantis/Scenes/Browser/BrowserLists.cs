/*
 * Builds the browser's two side panels, open tabs and history, and wires their buttons to the
 * adapters that drive them. Tabs and History take the same path: Rows makes an empty stack, a list
 * view gets that stack with a factory that calls Row, and Panel frames the stack between a title
 * bar and a footer. Both lists share one kind of row. The adapter is added to the finished panel,
 * so BrowserWindow reaches the panel through the adapter's SceneObject.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Scenes;

/// <summary>The panels of the browser's tabs and history.</summary>
static class BrowserLists
{
    const float Width = 400, RowWidth = Width - 4 * Theme.Gap, RowHeight = 60, RowGap = 4, ToolHeight = 44;
    /// <summary>
    /// A gap follows each row except the last, so one gap is taken off: three rows would need 3 *
    /// 64 - 4 = 188.
    /// </summary>
    const float RowsHeight = BrowserListView.Rows * (RowHeight + RowGap) - RowGap;

    public static (BrowserTabsListView View, BrowserTabsListAdapter Adapter) Tabs(SceneKit ui)
    {
        var rows = Rows();
        var view = rows.Add(new BrowserTabsListView(new(() => Row(ui)), rows));
        var newTab = ui.RoundFace(ui.AccentFace("add"), ToolHeight, "NewTab").SceneObject.Add(new VRButton());
        var closeAll = ui.TextButton("browser_close_all", "clear_all");
        var panel = Panel(ui, "browser_tabs", newTab, rows, ui.Spacer(), closeAll, ui.Spacer());
        return (view, panel.Add(new BrowserTabsListAdapter(view, newTab, closeAll)));
    }

    public static BrowserHistoryListAdapter History(SceneKit ui)
    {
        var rows = Rows();
        var privacy = ui.Toggle("PrivateBrowsing", ui.Face("privacy_tip"), ui.AccentFace("privacy_tip"), ToolHeight);
        var privacyNote = ui.Label(0, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Right)
            .Saying("browser_private").Flexible();
        var (newer, older) = (Arrow("chevron_left", "NewerHistory"), Arrow("chevron_right", "OlderHistory"));
        var clear = ui.TextButton("browser_clear_history", "delete_outline");
        // Goes into the panel itself and not among the rows, so that the stack layout does not
        // arrange the notice as a row.
        var empty = ui.Column(2 * Theme.Gap,
            ui.Icon("history", 56, Theme.DisabledText),
            ui.Paragraph(RowWidth - 48, color: Theme.MutedText).Saying("browser_history_empty"));
        var adapter = new BrowserHistoryListAdapter(rows.Add(new BrowserHistoryListView(new(() => Row(ui)), rows)))
        {
            ClearAllHistory = clear,
            PrivateBrowsingButton = privacy,
            LeftButton = newer,
            RightButton = older,
            EmptyNotice = empty,
        };
        var tool = ui.Bar(RowWidth * 0.6f, ToolHeight, privacyNote, privacy);
        // Both slots are 44 wide whether or not their arrows show, so the clear button between the
        // spacers does not shift when an arrow appears.
        var panel = Panel(ui, "browser_history", tool, rows, Slot(newer), ui.Spacer(), clear, ui.Spacer(), Slot(older));
        return panel.Holding(empty).Add(adapter);

        VRButton Arrow(string icon, string name) => ui.IconButton(icon, ToolHeight, name).Hidden();

        // Keeps the room of an arrow that is hidden.
        static SceneObject Slot(VRButton arrow) => SceneObject.Rect("Slot", ToolHeight, ToolHeight).Holding(arrow);
    }

    static SceneObject Panel(
        SceneKit ui, string titleKey, ISceneNode tool, SceneObject rows, params ReadOnlySpan<ISceneNode> footer)
    {
        // Given no width of its own: being flexible, the title takes what the tool leaves of the
        // bar.
        var title = ui.Label(0, size: Theme.LargeText, align: Anchor.Left, bold: true).Saying(titleKey).Flexible();
        var content = ui.Column(1.5f * Theme.Gap,
            ui.Bar(RowWidth, ToolHeight, title, tool), rows, ui.Bar(RowWidth, Theme.ButtonHeight, footer));
        // The fixed 148 has to cover the title bar, the footer, the column's gaps and the margins,
        // so it must change along with any of those.
        return ui.Panel(Width, RowsHeight + 148).Holding(content);
    }

    static SceneObject Rows() => SceneObject.Rect("Rows", RowWidth, RowsHeight)
        .With(new StackLayout(Axis.Vertical) { Spacing = RowGap, Alignment = Anchor.Top });

    static BrowserTabsListItemView Row(SceneKit ui)
    {
        // Tile, one RowGap and the close button together make up the row, so the tile is 44 + 4 =
        // 48 narrower than the row.
        const float TextLeft = 82, TileWidth = RowWidth - ToolHeight - RowGap;
        var selection = ui.Plate(Theme.Accent.WithAlpha(0.3f), Theme.TileRadius, "Selection").Behind();
        var thumbnail = ui.Picture(64, 44, radius: Theme.Gap).At(Anchor.Left, Theme.Gap);
        var (title, url) = (Line(16, Theme.Text, 10), Line(14, Theme.MutedText, -11));
        // With the pivot in the middle, an offset of half the tile's width brings its left edge
        // onto the row's; the close button does the same from the right with 22.
        var enter = ui.Tile("Enter", new(TileWidth, RowHeight), selection, thumbnail, title, url)
            .At(Anchor.Left, TileWidth / 2).PivotedInTheMiddle();
        var close = ui.RoundFace(ui.Face("close", Theme.MutedText, Color.Clear), ToolHeight, "Remove")
            .At(Anchor.Right, -ToolHeight / 2).PivotedInTheMiddle();
        selection.Enabled = false;
        return SceneObject.Rect("Row", RowWidth, RowHeight).Holding(enter, close).Add(new BrowserTabsListItemView
        {
            ThumbnailImage = thumbnail,
            TitleTextElement = title,
            UrlTextElement = url,
            EnterButton = enter.Add(new VRButton()),
            CloseButton = close.SceneObject.Add(new VRButton()),
            Selection = selection,
        });

        Label Line(float size, Color color, float y)
        {
            var line = ui.Label(TileWidth - TextLeft - Theme.Gap, size: size, color: color, align: Anchor.Left)
                .At(Anchor.Left, TextLeft, y);
            // A minimum equal to the size itself leaves no room for shrinking, so long titles and
            // addresses keep the same letter height in every row.
            line.MinFontSize = size;
            return line;
        }
    }
}
