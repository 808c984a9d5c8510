/*
 * Checks promises and the timer that settles them. Callbacks append to `_steps` as they run, so
 * the list shows both which ran and in what order. Nothing here needs an engine: promises are
 * settled by hand, and a timer moves only when `Advance` is called.
 */
namespace Orvantis.Tests;

public class PromiseTests
{
    readonly List<string> _steps = [];

    [Fact]
    public void Steps_run_inside_the_settling_call_and_a_failure_skips_to_the_next_catch()
    {
        var (first, inner) = (new Promise<int>(), new Promise());
        first.Map(value => value + 1)
            .Then(value => _steps.Add($"got {value}"))
            .Then(() => inner)
            .Then(() => Fail())
            .Then(() => _steps.Add("skipped"))
            .Finally(() => _steps.Add("finally"))
            .Catch(error => _steps.Add(error.Message))
            .Then(() => _steps.Add("on"));

        first.Resolve(1);
        // A settled promise ignores this, so 7 is seen nowhere. The chain has reached "got 2" and
        // waits for `inner`.
        first.Resolve(7);
        Assert.Equal(["got 2"], _steps);
        // `Fail` now throws, which rejects its step. "skipped" is passed over, `Finally` runs,
        // `Catch` takes the error, and the chain goes on as resolved.
        inner.Resolve();
        first.Then(value => _steps.Add($"late {value}"));
        Assert.Equal(["got 2", "finally", "boom", "on", "late 1"], _steps);

        static void Fail() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void All_keeps_the_order_given_and_race_takes_the_first_outcome()
    {
        Promise<string>[] parts = [new(), new()];
        var (all, race) = (Promise.All<string>(parts), Promise.Race(parts));

        parts[1].Resolve("b");
        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (all.State, race.State));
        parts[0].Resolve("a");

        // The values stand by place in the array, though "b" arrived first.
        Assert.Equal(["a", "b"], all.Value);
        Assert.Equal(PromiseState.Resolved, Promise.All().State);
        // One rejection is enough, even while another part is pending.
        Assert.IsType<IOException>(Promise.All(new Promise(), Promise.Rejected(new IOException())).Error);
    }

    [Fact]
    public void The_timer_checks_oldest_first_and_a_wait_made_meanwhile_in_the_same_advance()
    {
        var timer = new PromiseTimer();
        timer.WaitFor(1).Then(() =>
        {
            _steps.Add("first");
            // This wait joins the end of the walk in progress and is checked in it. The next one
            // needs an earlier advance to its name, so it holds only from the second call on.
            timer.WaitFor(0).Then(() => _steps.Add("no time"));
            timer.WaitUntil(timing => timing.Advances > 0).Then(() => _steps.Add("next advance"));
        });
        timer.WaitUntil(_ => throw new IOException("threw")).Catch(error => _steps.Add(error.Message));
        // Due sooner than the first wait but made later, so it comes after it: order goes by
        // creation.
        timer.WaitFor(0.5f).Then(() => _steps.Add("second"));

        timer.Advance(1);
        Assert.Equal(["first", "threw", "second", "no time"], _steps);
        timer.Advance(0);
        Assert.Equal("next advance", _steps[^1]);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_costs_neither_the_other_callbacks_nor_the_timer_s_walk()
    {
        // The sink is static, so it must be put back for other tests.
        var (logged, sink) = (new List<string>(), Log.Sink);
        Log.Sink = (_, line) => logged.Add(line);
        try
        {
            var timer = new PromiseTimer();
            var first = timer.WaitFor(1);
            first.WhenSettled(() => throw new IOException("callback"));
            first.WhenSettled(() => _steps.Add("next callback"));
            // A throw in a `Then` step goes to its `Catch`, not the log; only the two
            // `WhenSettled` throws are logged.
            first.Then(() => throw new IOException("step")).Catch(error => _steps.Add($"caught {error.Message}"));
            timer.WaitFor(1).Then(() => _steps.Add("next wait"));

            timer.Advance(1);
            first.WhenSettled(() => throw new IOException("late callback"));

            Assert.Equal(["next callback", "caught step", "next wait"], _steps);
            Assert.Equal(2, logged.Count(line => line.Contains("callback")));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
