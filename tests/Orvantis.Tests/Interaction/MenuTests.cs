/*
 * Tests the paged menu and its pagers against a server whose answers the test controls. ServerMenu
 * records every load in _requests and hands back an open promise, so a test can answer late, out
 * of order or with a failure. Putting the menu on the stage in the constructor already triggers
 * the first load, which is why _requests[0] exists before any test acts. Fades and dot movements
 * advance only when the sandbox is stepped.
 */
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class MenuTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly SceneKit _ui = new();
    /// <summary>
    /// Kept in the order of the loads, so an index means the nth load and not the page. Pages count
    /// from zero.
    /// </summary>
    readonly List<(int Page, Promise<(IReadOnlyList<string>, int)> Answer)> _requests = [];
    readonly MenuView<Label> _view;
    readonly ServerMenu _menu;

    public MenuTests()
    {
        var parts = _ui.Menu(2, 1, size => _ui.Label(size.X));
        (_view, _menu) = (parts.View, parts.SceneObject.Add(new ServerMenu(parts.View, _requests)));
        Stage.Add(parts.SceneObject);
    }

    string Items => string.Join(' ', _view.Holder.GetAllInChildren<Label>().Select(label => label.Text));

    /// <summary>
    /// Single throws unless exactly one image under the pager has a material, so adding another
    /// such image there breaks the tests that read the dots.
    /// </summary>
    Material Dots => _view.Pages.SceneObject.GetAllInChildren<Image>().Single(image => image.Material is not null).Material!;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Of_the_pages_asked_for_during_a_fade_the_last_is_loaded()
    {
        Assert.True(_view.LoadingIndicator!.ActiveSelf);
        // The server sends three items although PerPage is 2; the surplus one must not be shown.
        _requests[0].Answer.Resolve((["a", "b", "too many"], 5));
        _view.Pages.NextPage();
        _view.Pages.NextPage();
        _engine.Step(5);
        Assert.Equal("a b", Items);
        Assert.False(_view.LoadingIndicator.ActiveSelf);

        _engine.Wait(1.2f);
        // Both page turns happen before a step, so page 1 is passed over and the second request is
        // for page 2.
        Assert.Equal([0, 2], _requests.Select(request => request.Page));
    }

    [Fact]
    public void An_answer_to_a_request_from_before_the_menu_was_hidden_is_dropped()
    {
        _menu.Refresh();
        // The newer request is answered first. If the older answer were still accepted it would
        // replace the item and raise the page count to 9.
        _requests[1].Answer.Resolve((["new"], 1));
        _requests[0].Answer.Resolve((["old"], 9));
        Assert.Equal(("new", 1), (Items, _view.Pages.TotalPages));
    }

    /// <summary>
    /// The second row shows that the message is matched without regard to case and replaced by a
    /// text meant for users; other messages are shown as they are.
    /// </summary>
    [Theory]
    [InlineData("Server on fire", "Server on fire")]
    [InlineData("object REFERENCE not set to an instance", "Please check your connection")]
    public void After_a_failure_even_an_immediate_one_the_menu_can_load_again(string failure, string shown)
    {
        _menu.Failure = failure;
        _menu.Refresh();
        _engine.Step(2);
        Assert.Contains(shown, _view.ErrorDisplay!.ErrorText.Text);

        _menu.Failure = null;
        _menu.ResetPageToZero();
        _engine.Step(2);
        _requests[^1].Answer.Resolve((["a"], 1));
        Assert.Equal(("a", false), (Items, _view.ErrorDisplay.ErrorDataHolder.ActiveSelf));
    }

    [Fact]
    public void With_forty_pages_the_strip_scrolls_until_the_last_page_lights_the_last_dot()
    {
        var pager = _view.Pages;
        pager.TotalPages = 40;
        var lit = new List<float>();
        for (var page = 1; page < 40; page++)
        {
            pager.NextPage();
            _engine.Wait(0.6f);
            lit.Add(Dots.GetFloat("_ActiveDotId"));
        }

        // The 39 page turns light dots 2 to 15, then stay on 15 for 24 turns while the strip
        // moves, and end on 16. The shift is therefore 40 - 16 = 24.
        Assert.Equal([.. Enumerable.Range(2, 14).Select(dot => (float)dot), .. Enumerable.Repeat(15f, 24), 16], lit);
        Assert.Equal(24, Dots.GetFloat("_DotShift"));
    }

    [Fact]
    public void After_a_silent_reset_the_next_load_lights_the_first_dot()
    {
        _requests[0].Answer.Resolve((["a"], 5));
        _view.Pages.NextPage();
        // The page turn just before has not been loaded yet. The reset must replace it, so that
        // the second request asks for page 0 and dot 1 lights up, dots being counted from one.
        _menu.ResetPageToZeroSilently();
        _menu.UpdateActivePage();
        _engine.Until(() => _requests.Count == 2);
        _requests[1].Answer.Resolve((["a"], 5));

        Assert.Equal((0, 1), (_requests[1].Page, Dots.GetFloat("_ActiveDotId")));
    }

    [Fact]
    public void Both_pagers_reset_to_the_first_page_and_report_it_for_an_empty_list()
    {
        foreach (var pager in (BaseVRPages[])[_ui.Pager(900), _ui.SimplePager(900, dotCount: 3)])
        {
            var reports = new List<int>();
            pager.TotalPages = 10;
            // The listener is added after the page count is set, so that nothing from the setup
            // gets into the reports.
            pager.OnPageChanged.AddListener(reports.Add);
            pager.NextPage();
            pager.ToBeginning();
            pager.PrevPage();
            pager.TotalPages = 0;
            pager.UpdateActivePage();
            // NextPage reports 1 and ToBeginning 0. PrevPage on the first page reports nothing,
            // and emptying the list followed by the update adds a single 0.
            Assert.Equal([1, 0, 0], reports);
        }
    }

    sealed class ServerMenu(MenuView<Label> view, List<(int, Promise<(IReadOnlyList<string>, int)>)> requests)
        : AbstractSocialMenu<Label, string>(view), ISocialMenuAdapter<Label, string>
    {
        public string? Failure { get; set; }

        protected override int PerPage => 2;

        void ISocialMenuAdapter<Label, string>.Bind(Label view, string data) => view.Text = data;

        void ISocialMenuAdapter<Label, string>.Unbind(Label view) => view.Text = "";

        protected override ISocialMenuAdapter<Label, string> CreateAdapter() => this;

        protected override IPromise<(IReadOnlyList<string>, int)> LoadFromSocial(int page, int perPage)
        {
            var answer = new Promise<(IReadOnlyList<string>, int)>();
            requests.Add((page, answer));
            // The promise is rejected before it is returned, so the menu receives one that has
            // already failed and must not stay stuck in its loading state.
            if (Failure is not null) answer.Reject(new IOException(Failure));
            return answer;
        }
    }
}
