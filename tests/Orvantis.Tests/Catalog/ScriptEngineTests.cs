/*
 * Runs scripts through DynamicScriptEngine and checks their results, the commands they reach
 * through Global.execute, and the limits on time, memory and stack. Script wraps a body in a
 * function named execute; Exec calls it and gives either a SuccessExecResult with the returned
 * value as JSON or an ErrorExecResult with a message and the failed command. Most tests leave the
 * interpreter to the engine, but two lease one through JSEngineWrapper, to learn whether it
 * returns to JSEnginePool.
 */
using Orvantis.Catalog;

namespace Orvantis.Tests;

public sealed class ScriptEngineTests : IDisposable
{
    readonly Sandbox _run = new();
    readonly DynamicScriptEngine _engine = new([new DownloadCommandHandler(new GeneralFetcher()), new PrintCommandHandler()]);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_script_gets_its_parameters_and_its_commands_are_answered()
    {
        using var server = new SampleServer();
        server.Answer("/page", "missing", 404);

        var result = Assert.IsType<SuccessExecResult>(Run($$"""
            const page = Global.execute({ name: "DOWNLOAD", verb: "get", url: "{{server.Url}}/page", headers: { "X-Id": p.count } });
            Global.execute({ name: "print", text: "printed" });
            const ignored = [Global.execute(null), Global.execute(), Global.execute({ name: "dance" })];
            return [p.id, p.count + 1, page.status, page.body, ignored.every(value => value === undefined)];
            """));

        // Parameters keep their types: count + 1 is 3, not "21", and the quote in the id survives.
        // A 404 is an ordinary answer to the script, not an error.
        Assert.Equal("""["a\"b",3,404,"missing\n",true]""", result.ResultContextJSON);
        // Each call that could not be handled gives undefined and one warning, in the order of the
        // calls, and the script goes on.
        Assert.Equal(
            [
                "Global.execute called with null as argument",
                "JS object undefined cannot be transformed to JSON object",
                "No command found to handle [object Object]",
            ],
            result.Warnings);
        Assert.Equal("2", server.Requests("/page").Single().Headers["X-Id"]);
        Assert.Contains("printed", _run.LogLines);
    }

    [Theory]
    [InlineData("\n\n    throw new Error('no')", @"^Line 3, Column \d+: no$")]
    [InlineData("\nreturn (", @"^Line 2, Column \d+: ")]
    [InlineData("return undefined", "nothing that JSON")]
    [InlineData("try { Global.execute({}) } catch { } return 1", "^Command is malformed$")]
    [InlineData("Global.execute({ name: 'download', verb: 'PUT', url: 'http://127.0.0.1:1/' })", "Only GET and POST")]
    [InlineData("Global.execute({ name: 'download', verb: 'GET', url: 'file:///etc/passwd' })", "Only http and https")]
    [InlineData("return System.IO.File.ReadAllText('/etc/passwd')", "System is not defined")]
    [InlineData("return Global.GetType()", "not a function")]
    public void A_failed_run_says_why(string body, string message)
    {
        var error = Assert.IsType<ErrorExecResult>(Run(body));

        Assert.Matches(message, error.ErrorMessage);
        Assert.Contains(body, error.FailedCommand);
    }

    /// <summary>
    /// The cases grow in different ways: many objects, a doubling string, single huge values,
    /// recursion through a function and a getter, a result nested too deeply, and source text
    /// nested too deeply.
    /// </summary>
    [Theory]
    [InlineData("const all = []; while (true) all.push('x'.repeat(1e6) + all.length)")]
    [InlineData("let text = 'x'; while (true) text = (text + text).toUpperCase()")]
    [InlineData("const text = 'x'.repeat(15e7); return text.length")]
    [InlineData("return new Array(1e9).fill(0).length")]
    [InlineData("const down = () => down() + 1; return down()")]
    [InlineData("const o = { get x() { return this.x + 1 } }; return o.x")]
    [InlineData("let o = []; for (let i = 0; i < 3e5; i++) o = [o]; return o")]
    [InlineData("return eval('('.repeat(1e6) + '1' + ')'.repeat(1e6))")]
    public void Greed_for_memory_or_stack_ends_only_the_run(string body)
    {
        // The message must not blame the clock, or the time limit would hide a missing memory or
        // stack limit. The run after it shows that the process and the engine have survived.
        Assert.DoesNotContain("out of time", Assert.IsType<ErrorExecResult>(Run(body)).ErrorMessage);
        Assert.IsType<SuccessExecResult>(Run("return 1"));
    }

    /// <summary>
    /// The first script catches whatever ends its inner loop and starts again, so an exception that
    /// scripts can catch would not stop it. The second spends its time inside a command, waiting
    /// for a silent server.
    /// </summary>
    [Theory]
    [InlineData("while (true) try { while (true); } catch { }")]
    [InlineData("Global.execute({ name: 'download', verb: 'GET', url: 'SERVER' })")]
    public void A_run_that_outstays_its_time_is_ended_and_its_interpreter_dropped(string body)
    {
        using var server = new SampleServer();
        server.Break("/", Fault.Silence);
        ScriptLimits.RunTime = TimeSpan.FromSeconds(0.2);
        var lease = JSEngineWrapper.Acquire();

        var result = _engine.Exec(lease.Wrapped, Script(body.Replace("SERVER", server.Url)), lease.Wrapped.Global);
        lease.Dispose();

        Assert.Equal("The script ran out of time", Assert.IsType<ErrorExecResult>(result).ErrorMessage);
        // The test leased the interpreter itself, so it can tell that the pool does not hand the
        // same one out again.
        Assert.NotSame(lease.Wrapped, JSEnginePool.AcquireEngine());
    }

    [Fact]
    public void An_interpreter_is_reused_with_its_globals_but_not_with_the_last_function()
    {
        using var lease = JSEngineWrapper.Acquire();
        _engine.Exec(lease.Wrapped, Script("globalThis.left = 7; return 1"), lease.Wrapped.Global);

        // This script defines no execute; had the function of the previous run been left behind,
        // it would be called and the run would succeed.
        Assert.IsType<ErrorExecResult>(_engine.Exec(lease.Wrapped, new("var other;", "execute"), lease.Wrapped.Global));
        Assert.Equal("7", Assert.IsType<SuccessExecResult>(
            _engine.Exec(lease.Wrapped, Script("return left"), lease.Wrapped.Global)).ResultContextJSON);

        lease.Dispose();
        lease.Dispose();
        // After two disposals the interpreter must be in the pool once only, since a second entry
        // would give it to two callers at the same time.
        Assert.Single(Enumerable.Range(0, 40).Select(_ => JSEnginePool.AcquireEngine()), engine => engine == lease.Wrapped);
    }

    static ScriptCommand Script(string body) => new($"function execute(p) {{ {body} }}", "execute");

    ScriptExecResult Run(string body) =>
        _engine.Exec(Script(body), new Dictionary<string, object?> { ["id"] = "a\"b", ["count"] = 2 });
}
