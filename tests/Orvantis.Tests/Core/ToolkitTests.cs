/*
 * Checks the small shared helpers one by one: slices, grouping, events, pools, singletons, state
 * machines, text cutting, commands, encryption, JSON and scene crawling. Helpers that call back
 * into user code are given callbacks or small nested subclasses which append to one list, so a
 * single comparison proves both what ran and in which order. The sandbox supplies what the
 * scene-based helpers need, advances frames and collects log lines. xUnit makes a new instance of
 * the class for each test, so list and sandbox start fresh and the sandbox is disposed after each.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly List<string> _ran = [];

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Start and length describe a range that may overhang the array. Start -3 with length 5 covers
    /// -3 to 1, of which only 0 and 1 exist, hence "01"; start 8 with length 5 would end at 13 and
    /// is cut at 10, hence "89".
    /// </summary>
    [Theory]
    [InlineData("0123456789", -3, 5, "01")]
    [InlineData("0123456789", 8, 5, "89")]
    [InlineData("", 0, 4, "")]
    public void A_slice_is_cut_to_its_array(string items, int start, int length, string slice) =>
        Assert.Equal(slice, new string(items.ToCharArray().Slice(start, length).AsArray));

    [Fact]
    public void Groups_are_sorted_by_key_and_keep_their_order()
    {
        // The first character is the key. The items are out of order on purpose: keys must come
        // out sorted, while "2b" stays before "2a" because it was given first.
        var groups = new SlicedReadOnlyDictionary<char, string>(["2b", "1", "2a", "3"], item => item[0]);

        Assert.Equal(['1', '2', '3'], groups.Keys);
        Assert.Equal(["2b", "2a"], groups['2'].AsArray);
        // Start 1 counts from the beginning of the group, and the length of 100 is cut to the one
        // item left.
        Assert.Equal(["2a"], groups['2'].Slice(1, 100).AsArray);
        // The group holds two items, so index 2 must throw rather than reach anything beyond them.
        Assert.Throws<ArgumentOutOfRangeException>(() => groups['2'][2]);
    }

    [Fact]
    public void A_walk_visits_what_is_added_meanwhile()
    {
        List<int> numbers = [3];

        // 3 adds 2, 2 adds 1, and 1 adds nothing, which ends the walk. A plain foreach over the
        // list would throw as soon as the list changed.
        numbers.ForEachNonAlloc(number => numbers.AddRange(number > 1 ? [number - 1] : []));

        Assert.Equal([3, 2, 1], numbers);
        // The -1 is lower than any number in the list, yet 1 is expected, so that argument does
        // not compete with the items.
        Assert.Equal(1, numbers.Minimum(number => number, -1));
    }

    [Fact]
    public void The_handler_registered_last_hears_first_and_may_leave_meanwhile()
    {
        // The first event reaches C, B and A; B leaves while it is being delivered, and A must
        // still hear it. The second event reaches only C and A, giving "CBA" and then "CA".
        foreach (var name in new[] { "A", "B", "C" }) EventPipe.Register(new Listener(name, _ran));

        EventPipe.Post(new RecenterEvent());
        EventPipe.Post(new RecenterEvent());

        Assert.Equal("CBACA", string.Concat(_ran));
    }

    [Fact]
    public void An_observed_value_tells_only_of_changes()
    {
        // The starting value is "a", so assigning "a" reports nothing; the second "b" and the
        // second null are silent for the same reason.
        var observed = new ObservedObject<string>("a", value => _ran.Add(value ?? "null"));

        foreach (var value in new[] { "a", "b", "b", null, null }) observed.Value = value;

        Assert.Equal(["b", "null"], _ran);
    }

    [Fact]
    public void A_pool_grows_to_its_maximum_and_reuses_what_comes_back()
    {
        var parent = Stage.Add(new SceneObject("List"));
        // Growth is 5 but the maximum is 3, so the first request makes three items: one handed out
        // and two waiting.
        var pool = new TemplatePool<VRButton>(
            new(() => new SceneObject("Item").Add(new VRButton())), parent, growth: 5, availableItemsMaximum: 3);

        var item = pool.ObtainTemplateInstance();
        // Only the item in use is a child of the parent; the waiting ones are kept elsewhere, and
        // recycling takes the item out again and deactivates it.
        Assert.Equal((2, 1, true), (pool.AvailableTemplateCount, parent.Transform.Children.Length, item.IsActiveAndEnabled));
        pool.RecycleTemplateInstance(item);
        Assert.Equal((0, 0, false), (pool.UnrecycledTemplateCount, parent.Transform.Children.Length, item.IsActiveAndEnabled));
        Assert.Same(item, pool.ObtainTemplateInstance());
    }

    [Fact]
    public void A_singleton_is_made_once_and_never_after_its_end()
    {
        Assert.Same(Only.Instance, Only.Instance);
        // Once its object is destroyed, the property must give null instead of making a second
        // instance.
        Only.Instance!.SceneObject.Destroy();
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void A_state_machine_starts_again_when_it_is_enabled()
    {
        var machine = Stage.Add(new SceneObject("Machine")).Add(new Machine(_ran));

        // The repeated assignment of 1 causes no second quit or enter. Disabling notes no "quit
        // 1", and enabling enters the initial state 0 again instead of resuming 1.
        machine.CurrentState = 1;
        machine.CurrentState = 1;
        _engine.Step();
        machine.Enabled = false;
        machine.Enabled = true;

        Assert.Equal(["enter 0", "quit 0", "enter 1", "tick 1", "enter 0"], _ran);
    }

    [Fact]
    public void Texts_are_cut_at_their_markers()
    {
        // The first "v" wins over the later one, a key without "=" reads as null, and so does
        // "sig", whose value itself contains "=".
        Assert.Equal(
            new() { ["v"] = "abc", ["flag"] = null, ["sig"] = null }, "http://h/?v=abc&flag&sig=a=&v=2?x=1".GetQueryParameters());
        // An empty part in the middle is kept, the one after the last separator is dropped.
        Assert.Equal(["a", "", "b"], StringExtensions.Split("a,,b,", ",")!);
        Assert.Null(StringExtensions.Split("word", ","));
        // Matches may overlap: "aa" is found at 0 and at 1.
        Assert.Equal(2, "aaa".CountAllOccurrences("aa"));
        // The index counts pairs from zero, so 1 picks "b". In the second text the closing marker
        // comes before the opening one, which gives an empty string.
        Assert.Equal(("b", ""), ("[a] [b]".GetTextBetweenKeywords(1, "[", "]"), "] [a".GetTextBetweenKeywords(0, "[", "]")));
    }

    [Fact]
    public void Commands_are_undone_last_first_and_traces_tell_input_and_result()
    {
        var commands = new CommandManager();
        // Pushing runs the command at once; popping then undoes "b", the last one pushed, and
        // leaves "a".
        foreach (var name in new[] { "a", "b" }) commands.Push(Make.Command(name, _ran.Add, done => _ran.Remove(done)));
        commands.Pop();

        Assert.Equal(["a"], _ran);
        Assert.Equal(5, Make.Traced("sum", (int a, int b) => a + b)(2, 3));
        Assert.Equal(["D/TRACE sum: input: (2, 3)", "D/TRACE sum: result: 5"], _engine.LogLines);
    }

    [Fact]
    public void The_cipher_agrees_with_another_DES_and_needs_its_password()
    {
        // Comparing with a fixed text catches a change to key, padding or encoding that a mere
        // round trip would miss, since both directions would change together.
        Assert.Equal("4TpkOdixnJczC9fiokXozw==", Base64DES.Encrypt("grüß dich", "secret"));
        Assert.Equal("grüß dich", Base64DES.Decrypt("4TpkOdixnJczC9fiokXozw==", "secret"));
        Assert.ThrowsAny<CryptographicException>(() => Base64DES.Decrypt("4TpkOdixnJczC9fiokXozw==", "wrong"));
    }

    [Fact]
    public void A_converter_picks_the_class_by_the_json_and_fills_it()
    {
        var read = JsonConvert.DeserializeObject<Shape>("""{"type":"circle","radius":2}""", new ShapeConverter());

        Assert.Equal(2, Assert.IsType<Circle>(read).Radius);
        Assert.Throws<NotImplementedException>(() => JsonConvert.SerializeObject(read, new ShapeConverter()));
    }

    [Fact]
    public void The_crawler_goes_depth_first_and_into_inactive_objects()
    {
        var hidden = new SceneObject("B").With(new VRButton());
        hidden.SetActive(false);
        Stage.Add(new SceneObject("Root").Holding(new SceneObject("A").Holding(hidden), new SceneObject("C")));

        new Crawler(_ran).Crawl();

        // Objects are reported before components, so the button's path comes last although B was
        // visited before C. The root is not reported itself but begins the path.
        Assert.Equal(["A", "B", "C", @"\Root\A\B"], _ran);
    }

    class Shape;

    sealed class Circle : Shape
    {
        public int Radius { get; set; }
    }

    sealed class ShapeConverter : JsonCreationConverter<Shape>
    {
        /// <summary>
        /// A missing "type" reads as null and falls through to the plain Shape. Create only picks
        /// the instance; the radius is filled in afterwards.
        /// </summary>
        protected override Shape Create(Type objectType, JObject json) =>
            (string?)json["type"] == "circle" ? new Circle() : new Shape();
    }

    sealed class Crawler(List<string> seen) : AbstractSceneCrawler<VRButton>
    {
        protected override void CrawlObject(SceneObject sceneObject) => seen.Add(sceneObject.Name);

        protected override void CrawlComponent(VRButton component) => seen.Add(GetPathInScene(component.Transform));
    }

    sealed class Only : Singleton<Only>;

    sealed class Listener(string name, List<string> heard) : IEventHandler<RecenterEvent>
    {
        public void OnEvent(RecenterEvent message)
        {
            heard.Add(name);
            if (name == "B") EventPipe.Unregister(this);
        }
    }

    sealed class Machine(List<string> ran) : AbstractMonoFSM
    {
        protected override int InitialState => 0;

        protected override IReadOnlyDictionary<int, Action?> StateEnterHandlers => Noting("enter");

        protected override IReadOnlyDictionary<int, Action?> StateTickHandlers => Noting("tick");

        protected override IReadOnlyDictionary<int, Action?> StateQuitHandlers => Noting("quit");

        /// <summary>
        /// Each read of a handler property builds a new dictionary, but the actions in it all write
        /// to the same list.
        /// </summary>
        Dictionary<int, Action?> Noting(string what) =>
            new() { [0] = () => ran.Add($"{what} 0"), [1] = () => ran.Add($"{what} 1") };
    }
}
