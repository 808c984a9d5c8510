/*
 * Tests the sliding menu at two levels: ContinuousMenu alone with plain slides in a sandbox, and
 * the bookmark strip built on a running hub. Items acts as both adapter and animator, and writes
 * what the menu tells it into each Slide, from which the expected text is put together. ShowStrip
 * replaces only the loading of bookmarks, so arrows, texts and taps go through the strip's own
 * code.
 */
using Orvantis.Catalog;
using Orvantis.Scenes;
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

public class CarouselTests
{
    /// <summary>
    /// Each expected pair is an index and its distance, the position minus the index. Position 12.5
    /// gives item 10 a distance of 2.5 and item 14 one of -1.5. With three items a target of 7 is
    /// held at the last one, index 2, and position 1 shows four views because there is no item
    /// before 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "")]
    [InlineData(3, 7, "0:2 1:1 2:0")]
    [InlineData(10, 1, "0:1 1:0 2:-1 3:-2")]
    [InlineData(20, 12.5f, "10:2.5 11:1.5 12:0.5 13:-0.5 14:-1.5")]
    public void Five_views_at_most_show_the_items_around_the_position_however_fast_it_moves(
        int count, float target, string expected)
    {
        using var sandbox = new Sandbox();
        var (items, holder) = (new Items(count), Stage.Add(new SceneObject("Holder")));
        var slide = new Template<Slide>(() => new SceneObject("Slide").Add(new Slide()));
        var menu = holder.Add(new ContinuousMenu<Slide>(slide, holder, items, items));

        menu.TargetParameter = target;
        sandbox.Step(10);
        Assert.Equal(expected, Shown());

        holder.SetActive(false);
        Assert.Equal("", Shown());
        holder.SetActive(true);
        Assert.Equal(expected, Shown());
        // The views are used again after the holder was switched off and on, so no more than five
        // ever exist.
        Assert.Equal(Math.Min(5, count), holder.Transform.Children.Length);

        // Inactive slides are included, so the text is empty only if the menu really unbound them,
        // not merely because the holder is hidden.
        string Shown() => string.Join(' ', holder.GetAllInChildren<Slide>(includeInactive: true)
            .Where(slide => slide.Index is not null)
            .OrderBy(slide => slide.Index)
            .Select(slide => FormattableString.Invariant($"{slide.Index}:{slide.Distance}")));
    }

    [Fact]
    public void One_click_slides_the_bookmarks_all_the_way_to_the_next_which_opens_in_the_browser()
    {
        using var hub = Hub.Start();
        ShowStrip(3);

        hub.Tap("BookmarksUp");
        hub.Tap("BookmarksDown");
        hub.Wait(3);
        Assert.Equal(["Mark 1"], hub.Texts.Where(text => text.StartsWith("Mark")));
        hub.Tap("Mark 1");

        // The browser opens and starts its engine first, so the load comes some frames after the
        // tap.
        hub.Until(() => hub.Device.Web.Calls.Contains("load http://site/1"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Without_bookmarks_the_strip_says_so_and_dims_its_arrows(int count, bool isEmpty)
    {
        using var hub = Hub.Start();
        ShowStrip(count);
        hub.Wait(1);

        Assert.Equal(isEmpty, hub.Shows("No bookmarks"));
        var arrows = Stage.FindAll<VRButton>().Where(button => button.SceneObject.Name.StartsWith("Bookmarks")).ToList();
        // The count is checked first, because Assert.All passes on an empty list.
        Assert.Equal(2, arrows.Count);
        Assert.All(arrows, arrow => Assert.Equal(isEmpty, arrow.SceneObject.Get<Image>()!.Sprite!.Tint == Theme.DisabledText));
    }

    static void ShowStrip(int bookmarks)
    {
        var ui = new SceneKit();
        var parts = BookmarksStrip.Parts(ui);
        Stage.Add(ui.Canvas("Strip", Layer.Window, 15).Posed(new(0, 0, 15)).Holding(parts.MenuHolder)
            .With(new Bookmarks(parts, bookmarks)));
    }

    sealed class Slide : Component
    {
        public int? Index { get; set; }

        public float Distance { get; set; }
    }

    sealed record Items(int Count) : IMenuAdapter<Slide>, IMenuAnimator<Slide>
    {
        public float ParameterChangeSpeed => 200;

        /// <summary>
        /// Throws if a view gets a second item without an Unbind in between, which makes every test
        /// of the menu check that order.
        /// </summary>
        public void Bind(Slide view, int index) =>
            view.Index = view.Index is null ? index : throw new InvalidOperationException("Bound twice.");

        public void Unbind(Slide view) => view.Index = null;

        public void Animate(Slide view, float parameter) => view.Distance = parameter;
    }

    sealed class Bookmarks(CarouselParts<BrowserBookmarkView> parts, int count) : BrowserBookmarkListView(parts)
    {
        /// <summary>
        /// The bookmarks arrive a frame later, as from a real load, so a test has to wait before it
        /// looks at the strip.
        /// </summary>
        public override IPromise LoadElements(List<BookmarkItem> outList) => AsyncManager.SkipFrame().Then(() =>
            outList.AddRange(Enumerable.Range(0, count)
                .Select(i => new BookmarkItem { Title = $"Mark {i}", URL = $"http://site/{i}", Icon = "null" })));
    }
}
