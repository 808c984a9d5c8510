/*
 * Checks when the engine calls component hooks and steps routines. The tests build trees of probes
 * that write "name.hook" into one shared list, run frames through the sandbox, and compare the
 * list, joined by spaces, with an expected line. That comparison also empties the list, so an
 * expectation covers only what happened since the one before. Actions put into a probe's `On`
 * table run inside its hook, which lets a test change the tree in mid-call.
 */
using System.Collections;

namespace Orvantis.Tests;

public sealed class HookTests : IDisposable
{
    readonly Sandbox _engine = new();
    readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_tree_comes_alive_when_it_is_added_parents_first_and_leaves_in_order()
    {
        var root = new SceneObject("root").With(Probe("a"), Probe("b")).Holding(new SceneObject("child").With(Probe("c")));
        Assert.Empty(_calls);

        Stage.Add(root);
        ShouldHaveCalled("a.create b.create c.create a.enable b.enable c.enable");
        _engine.Step();
        ShouldHaveCalled("a.start b.start c.start a.update b.update c.update a.late b.late c.late");
        // Switching off and on again brings only disable and enable; create is not repeated.
        root.SetActive(false);
        root.SetActive(true);
        ShouldHaveCalled("a.disable b.disable c.disable a.enable b.enable c.enable");
        // The test class disposes the engine once more afterwards, so stopping must bear being
        // done twice.
        _engine.Dispose();
        ShouldHaveCalled("a.quit b.quit c.quit a.disable b.disable c.disable a.destroy b.destroy c.destroy");
    }

    [Fact]
    public void An_enable_hook_may_switch_other_objects_and_its_own()
    {
        var (parent, first, second) = (Probe("parent"), Probe("first"), Probe("second"));
        var hidden = new SceneObject("hidden").With(second);
        hidden.SetActive(false);
        var root = new SceneObject("root").With(parent).Holding(new SceneObject("shown").With(first), hidden);
        parent.On["enable"] = () =>
        {
            // This runs before `first` has had its enable, so `first` is created but never
            // enabled. Showing `hidden` creates and enables `second` at once, whose own hook
            // switches the root off. All of it ends inside `Stage.Add`, so the step that follows
            // adds no start or update.
            first.SceneObject.SetActive(false);
            hidden.SetActive(true);
        };
        second.On["enable"] = () => root.SetActive(false);

        Stage.Add(root);
        _engine.Step();

        ShouldHaveCalled("parent.create first.create parent.enable second.create second.enable parent.disable second.disable");
    }

    [Fact]
    public void An_update_may_destroy_add_and_throw_without_disturbing_the_frame()
    {
        _engine.AllowsExceptions = true;
        var (actor, doomed) = (Probe("actor"), Probe("doomed"));
        Stage.Add(new SceneObject("root").With(actor, Probe("last")).Holding(new SceneObject("doomed").With(doomed)));
        _engine.Step();
        _calls.Clear();
        // The destroyed and the added probe get their hooks inside these calls. `new` misses this
        // frame's update but still gets start and late, and the exception does not cost `last` its
        // update.
        actor.On["update"] = () =>
        {
            doomed.SceneObject.Destroy();
            actor.SceneObject.Add(Probe("new"));
            throw new InvalidOperationException("on purpose");
        };

        _engine.Step();

        ShouldHaveCalled(
            "actor.update doomed.disable doomed.destroy new.create new.enable last.update new.start "
            + "actor.late last.late new.late");
        Assert.Contains(_engine.LogLines, line => line.Contains("on purpose"));
    }

    [Fact]
    public void A_routine_starts_inside_the_call_and_then_steps_between_update_and_late_update()
    {
        var owner = Stage.Add(new SceneObject("owner")).Add(Probe("p"));
        _engine.Step();
        _calls.Clear();

        var routine = owner.StartRoutine(Outer());
        ShouldHaveCalled("outer inner");
        // `Inner` paused on null, so this frame ends it and resumes `Outer` in the same step.
        _engine.Step();
        ShouldHaveCalled("p.update back p.late");
        _engine.Wait(0.45f);
        Assert.DoesNotContain("waited", _calls);
        // 0.45 and 0.1 make 0.55 seconds, just past the wait of 0.5.
        _engine.Wait(0.1f);
        Assert.Contains("waited", _calls);

        // The routine now waits on a condition that never holds, so only the switch-off can end it
        // and run its `finally`.
        owner.SceneObject.SetActive(false);
        Assert.True(routine.IsDone);
        Assert.Equal("finally", _calls[^1]);

        IEnumerator Outer()
        {
            try
            {
                _calls.Add("outer");
                yield return Inner();
                _calls.Add("back");
                yield return Wait.Seconds(0.5f);
                _calls.Add("waited");
                yield return Wait.Until(() => false);
            }
            finally
            {
                _calls.Add("finally");
            }
        }

        IEnumerator Inner()
        {
            _calls.Add("inner");
            yield return null;
        }
    }

    Probe Probe(string name) => new(name, _calls);

    void ShouldHaveCalled(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', _calls));
        _calls.Clear();
    }
}
