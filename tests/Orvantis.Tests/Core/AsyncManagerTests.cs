/*
 * Tests AsyncManager's main-thread queues, waits, tweens and background work, together with the
 * promises and the closure cache. Frames pass as a test calls Step, Until or Settle on the
 * sandbox, and the test's own thread acts as the main thread. Actions leave their names in _ran,
 * whose order is then compared. The test framework makes a new instance for each test, so the
 * sandbox and the list start afresh.
 */
namespace Orvantis.Tests;

public sealed class AsyncManagerTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly List<string> _ran = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Concurrent_producers_lose_nothing_and_each_keeps_its_order()
    {
        const int Producers = 8, Each = 5000;
        var mainThread = Environment.CurrentManagedThreadId;
        var received = Enumerable.Range(0, Producers).Select(_ => new List<int>()).ToArray();

        // Even producers use the overload with a state and odd ones the plain one. No producer
        // mixes them, because the two kinds keep order only among themselves.
        foreach (var (index, list) in received.Index()) new Thread(() => Produce(list, stateful: index % 2 == 0)).Start();
        _engine.Until(() => received.Sum(list => list.Count) == Producers * Each);

        Assert.All(received, list => Assert.Equal(Enumerable.Range(0, Each), list));

        void Produce(List<int> list, bool stateful)
        {
            // A call on a wrong thread adds -1 and so breaks the expected sequence. The lists need
            // no lock as long as the main thread does the adding.
            void Receive(object? number) => list.Add(Environment.CurrentManagedThreadId == mainThread ? (int)number! : -1);
            foreach (var number in Enumerable.Range(0, Each))
            {
                if (stateful) AsyncManager.ExecuteOnMainThread(number, Receive);
                else AsyncManager.ExecuteOnMainThread(() => Receive(number));
            }
        }
    }

    [Fact]
    public void A_frame_runs_due_waits_then_plain_actions_then_stateful_ones()
    {
        // A null action goes in first, and those queued behind it must still run.
        AsyncManager.ExecuteOnMainThread(null, null);
        AsyncManager.ExecuteOnMainThread("stateful", state => _ran.Add((string)state!));
        // The inner action is queued while the frame is running, yet still runs in that frame and
        // ahead of the stateful action queued before it.
        AsyncManager.ExecuteOnMainThread(() => AsyncManager.ExecuteOnMainThread(Note("nested")));
        // A wait of zero is due in the first frame, before the queues are emptied. SkipFrame then
        // holds the last note back until the second step.
        AsyncManager.WaitFor(0).Then(Note("wait")).Then(AsyncManager.SkipFrame).Then(Note("next frame"));

        _engine.Step();
        Assert.Equal(["wait", "nested", "stateful"], _ran);
        _engine.Step();
        Assert.Equal("next frame", _ran[^1]);
    }

    [Fact]
    public void What_throws_keeps_neither_later_actions_nor_later_close_handlers_from_running()
    {
        _engine.AllowsExceptions = true;
        AsyncManager.ExecuteOnMainThread(() => throw new InvalidOperationException());
        AsyncManager.ExecuteOnMainThread(Note("action"));
        AsyncManager.OnApplicationClose += () => throw new InvalidOperationException();
        AsyncManager.OnApplicationClose += Note("close");

        _engine.Step(2);
        // Disposing raises the close event. The framework calls Dispose again after the test, so
        // the sandbox has to bear a second call.
        _engine.Dispose();

        Assert.Equal(["action", "close"], _ran);
    }

    [Fact]
    public void A_polled_wait_is_first_tested_inside_the_call()
    {
        // No frame runs here, so the states show what the call itself did. A null or throwing
        // predicate comes back as the promise's error instead of being thrown.
        Assert.Equal(PromiseState.Resolved, AsyncManager.WaitUntil(() => true).State);
        Assert.Equal("predicate could not be null", AsyncManager.WaitWhile((Func<bool>?)null).Error?.Message);
        Assert.IsType<FormatException>(AsyncManager.WaitUntil(() => throw new FormatException()).Error);
        Assert.Same(_ran, AsyncManager.WaitWhile(_ran, list => list.Count > 0).Value);
    }

    [Fact]
    public void A_tween_moves_evenly_and_ends_exactly()
    {
        List<float> linear = [], spherical = [];

        AsyncManager.TweenCubic(null, spherical.Add, 0.7f, 1);
        _engine.Settle(AsyncManager.Tween(null, linear.Add, 0.7f, 1));

        // One second at 60 frames a second gives 60 values, or one more. The thirtieth is halfway,
        // 0.7 * 30 / 60 = 0.35, and the last must be exactly the target.
        Assert.InRange(linear.Count, 60, 61);
        Assert.Equal(0.35f, linear[29], 0.001f);
        Assert.Equal(0.7f, linear[^1]);
        Assert.Equal(linear, spherical, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Work_runs_elsewhere_and_its_outcome_comes_back()
    {
        var executor = Stage.Add(new SceneObject("Executor")).Add(new ThreadedExecutor());
        static int Fail() => throw new FormatException();

        Assert.NotEqual(
            Environment.CurrentManagedThreadId,
            _engine.Settle(executor.ExecuteAction(() => Environment.CurrentManagedThreadId)).Value);
        // AsyncManager hands back a wrapper with the thrown exception inside, while the executor
        // below gives only a message made of the method's name and " :(".
        Assert.IsType<FormatException>(_engine.Settle(AsyncManager.ExecuteOnAnotherThread(Fail)).Error?.InnerException);
        Assert.Equal(
            7, _engine.Settle(AsyncManager.ExecuteOnAnotherThreadBoxed(7, box => ((BoxingCache<int>.Boxed)box!).Value)).Value);
        Assert.Equal("Fail :(", _engine.Settle(executor.ExecuteAction(Fail)).Error?.Message);

        // With a callback there is no promise to carry the failure: it goes to the log and the
        // callback is not called.
        executor.ExecuteAction(Fail, _ => _ran.Add("called"));
        _engine.Until(() => _engine.LogLines.Contains("D/ThreadedExecutor: Fail :("));
        Assert.Empty(_ran);
    }

    [Fact]
    public void Promises_combine()
    {
        // never stays pending for good, so the race can only be settled by late, which is also the
        // one value that the tuple and the list still wait for.
        var (late, never) = (new Promise<string>(), new Promise());
        var all = (Promise.Resolved(1), (IPromise<string>)late, Promise.Resolved(true)).TupleAll();
        var race = Promise.Resolved().ThenTupleRace(never, late);
        PromiseExt.All([Promise.Resolved("first"), late]).ThenEach(_ran.Add);
        Assert.Equal((PromiseState.Pending, PromiseState.Pending), (all.State, race.State));

        late.Resolve("late");

        Assert.Equal(((1, "late", true), PromiseState.Resolved), (all.Value, race.State));
        Assert.Equal(["first", "late"], _ran);
    }

    [Fact]
    public void A_closure_tag_keeps_its_first_function()
    {
        Assert.Equal(4, ClosureCache<int, int>.ExecFunc(call => call(), x => x * 2, 2, "tag"));
        // The tag finds the function stored by the first call, so 3 is doubled to 6 rather than
        // negated. Two different functions of the same types therefore need different tags.
        Assert.Equal(6, ClosureCache<int, int>.ExecFunc(call => call(), x => -x, 3, "tag"));
    }

    Action Note(string what) => () => _ran.Add(what);
}
