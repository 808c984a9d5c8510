/*
 * Tests single widgets without starting the app: list pages, a content shifter, fades, modals,
 * grid meshes and tooltips. SceneKit builds the parts and the Sandbox moves time forward. Fade
 * controllers and tooltip observers are not on the stage, so their tests must call Tick after each
 * engine step or nothing would progress.
 */
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly SceneKit _ui = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_list_page_shows_its_share_and_the_arrows_that_lead_somewhere()
    {
        var (left, right) = (_ui.IconButton("chevron_left"), _ui.IconButton("chevron_right"));
        var root = Stage.Add(new SceneObject("list").Holding(left, right));
        var list = root.Add(new VRListPage(root.Transform, left, right));
        List<SceneObject> elements = [.. Enumerable.Range(0, 20).Select(i => new SceneObject($"{i}"))];

        list.SetElements(elements, 8);
        // Twenty elements at eight a page make pages of 8, 8 and 4. Two clicks reach the last
        // page, and the third must have no effect.
        for (var i = 0; i < 3; i++) right.Click();

        Assert.Equal(
            ["16", "17", "18", "19"], elements.Where(element => element.ActiveInHierarchy).Select(element => element.Name));
        Assert.Equal((true, false), (left.SceneObject.ActiveSelf, right.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_shifter_plays_its_steps_in_turn_and_stops_at_the_edge()
    {
        var (up, down) = (new SceneObject("up"), new SceneObject("down"));
        var content = SceneObject.Rect("content", 10, 15).At(Anchor.Top);
        var shifter = Stage.Add(SceneObject.Rect("viewport", 10, 10).Holding(content)).Add(new VerticalContentShifter(up, down));
        for (var i = 0; i < 4; i++) shifter.ShiftUp();

        // The content is 15 high in a view of 10, so it can travel 5. The early sample near 2
        // shows that the four shifts are played one after another, and the later one that they
        // stop at the edge instead of running past it.
        _engine.Wait(0.32f);
        Assert.Equal(2, content.RectTransform.AnchoredPosition.Y, 0.15f);
        _engine.Wait(2);
        Assert.Equal(5, content.RectTransform.AnchoredPosition.Y, 1e-3f);
        Assert.Equal((true, false), (up.ActiveSelf, down.ActiveSelf));
    }

    [Fact]
    public void A_fade_controller_fades_out_by_itself_and_back_in_from_where_it_is()
    {
        var group = new CanvasGroup();
        var fade = new FadeStateController(new CanvasGroupFader(group), new(FadeTime: 1, 0.2f, 1, DelayTime: 2));
        // The fade rises to 0.5 in half a second, is full after 1 and waits until 3. At 3.5 it is
        // halfway from 1 down to 0.2, which is 0.6. Showing it again takes a whole second from
        // there, so half a second later it is at 0.8.
        fade.Show();
        Assert.Equal(0.5f, After(0.5f), 0.03f);
        Assert.Equal(1, After(2));
        Assert.Equal(0.6f, After(1), 0.05f);
        fade.Show();
        Assert.Equal(0.8f, After(0.5f), 0.05f);
        Assert.Equal((0.2f, FadeStatus.None), (After(4), fade.Status));

        float After(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                _engine.Step();
                fade.Tick();
            }
            return group.Alpha;
        }
    }

    [Fact]
    public void A_modal_closed_at_once_during_its_fade_leaves_the_window_bright()
    {
        var window = _ui.Window("window");
        var modal = window.Modal("modal", 100, 100);
        modal.ShowModal();
        _engine.Step(3);
        modal.CloseModal(immediately: true);
        // A second is enough for a fade still running to dim the window again, which the opacity
        // check would then reveal.
        _engine.Wait(1);
        Assert.Equal(1, CanvasGroup.OpacityOf(window.Body.Transform));
    }

    /// <summary>
    /// The vertices across a cell are 64 divided by the columns but at least 2, since a cell needs
    /// two edges; 70 columns would otherwise get none.
    /// </summary>
    [Theory]
    [InlineData(1, 64)]
    [InlineData(2, 32)]
    [InlineData(32, 2)]
    [InlineData(70, 2)]
    public void A_grid_of_any_number_of_cells_covers_its_arc(int columns, int verticesPerCell)
    {
        var mesh = GeometryTools.GenerateGridMesh(
            columns, 1, (out bool bend, out int angle) => (bend, angle) = (true, 180), (out bool bend) => bend = false,
            aspect: 2);

        Assert.Equal((columns, columns * verticesPerCell * 64), (mesh.SubMeshes.Length, mesh.Vertices.Length));
        // A bend of 180 degrees puts the first and last corner at opposite ends of a half circle,
        // with x at 0 and z at -2 and 2. A gap in the arc would move the last one.
        Near.Equal(new(0, -1, -2), mesh.Vertices[0]);
        Near.Equal(new(0, 1, 2), mesh.Vertices[mesh.SubMeshes[^1][^1]]);
    }

    [Fact]
    public void A_tooltip_shows_after_a_moment_and_hides_by_itself()
    {
        var (observer, events) = (new TooltipObserver(), new List<double>());
        observer.OnShowTooltip += _ => events.Add(Math.Round(Time.Now, 1));
        observer.OnHideTooltip += () => events.Add(Math.Round(Time.Now, 1));
        observer.ObserveChangeTarget(new TooltipComponent("key"));
        for (var frame = 0; frame < 120; frame++)
        {
            _engine.Step();
            observer.Tick();
        }
        // Times are rounded to a tenth so that frame length does not matter. The run covers 120
        // frames, and exactly two events mean that the tooltip neither repeats nor lingers.
        Assert.Equal([0.2, 1.4], events);
    }
}
