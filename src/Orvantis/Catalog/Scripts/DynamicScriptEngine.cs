using Jint;
using Jint.Native;
using Jint.Native.Json;
using Jint.Native.Object;
using Jint.Runtime;
using Jint.Runtime.Interop;
using Interpreter = Jint.Engine;

namespace Orvantis.Catalog;

/// <summary>Runs one function of a script. Both forms block, so they belong on a worker. A failed run does not throw.</summary>
public interface IDynamicScriptEngine
{
    ScriptExecResult Exec(ScriptCommand script, IReadOnlyDictionary<string, object?> parameters);

    ScriptExecResult Exec(Interpreter engine, ScriptCommand script, ObjectInstance paramsObject);
}

public sealed class DynamicScriptEngine(IEnumerable<IDynamicScriptCommandHandler> commandHandlers) : IDynamicScriptEngine
{
    const int StackBytes = 16 << 20;

    readonly IEnumerable<IDynamicScriptCommandHandler> _commandHandlers =
        commandHandlers ?? throw new ArgumentNullException(nameof(commandHandlers));

    public static ObjectInstance GetParamsFromDictionary(Interpreter engine, IReadOnlyDictionary<string, object?> parameters)
    {
        var paramsObject = new JsObject(engine);
        foreach (var (name, value) in parameters) paramsObject.Set(name, Parse(engine, Json.Write(value)));
        return paramsObject;
    }

    public ScriptExecResult Exec(ScriptCommand script, IReadOnlyDictionary<string, object?> parameters)
    {
        using var lease = JSEngineWrapper.Acquire();
        return Exec(lease.Wrapped, script, GetParamsFromDictionary(lease.Wrapped, parameters));
    }

    // The run has a thread of its own, so that the time limit also holds while it is stuck in a download or a regular expression.
    public ScriptExecResult Exec(Interpreter engine, ScriptCommand script, ObjectInstance paramsObject)
    {
        var limits = ScriptLimits.Of(engine);
        ScriptExecResult result = null!;
        var run = new Thread(() => result = Run(engine, script, paramsObject), StackBytes)
        {
            Name = "Script",
            IsBackground = true,
        };
        run.Start();
        if (run.Join(ScriptLimits.RunTime)) return result;
        limits?.Abort();
        return new ErrorExecResult(script.Content, "The script ran out of time");
    }

    static JsValue Parse(Interpreter engine, string json) => new JsonParser(engine).Parse(json);

    static string? Stringify(Interpreter engine, JsValue value) =>
        new JsonSerializer(engine).Serialize(value) is JsString text ? text.ToString() : null;

    ScriptExecResult Run(Interpreter engine, ScriptCommand script, ObjectInstance paramsObject)
    {
        try
        {
            var proxy = new CommandProxy(engine, _commandHandlers);
            engine.SetValue("Global", proxy.ToScriptObject());
            // Or a script without the function would run the one that another script left behind.
            engine.SetValue(script.FunctionName, JsValue.Undefined);
            var returned = engine.Execute(script.Content).Invoke(script.FunctionName, paramsObject);
            return Stringify(engine, returned) is { } json
                ? new SuccessExecResult(json, proxy.Warnings)
                : new ErrorExecResult(script.Content, "The script returned nothing that JSON can express");
        }
        catch (JavaScriptException error)
        {
            var position = error.Location.Start;
            return new ErrorExecResult(script.Content, $"Line {position.Line}, Column {position.Column + 1}: {error.Message}");
        }
        catch (Exception error)
        {
            ScriptLimits.Of(engine)?.Abort();
            return new ErrorExecResult(script.Content, error.Message);
        }
    }

    /// <summary>What a script knows as <c>Global</c> for the length of one run.</summary>
    sealed class CommandProxy(Interpreter engine, IEnumerable<IDynamicScriptCommandHandler> commandHandlers)
    {
        public List<string> Warnings { get; } = [];

        // A plain script object with one function: a wrapped .NET object would expose more.
        public JsObject ToScriptObject()
        {
            var global = new JsObject(engine);
            global.Set("execute", new ClrFunction(engine, "execute", (_, arguments) => Execute(arguments.At(0))));
            return global;
        }

        JsValue Execute(JsValue command)
        {
            if (command.IsNull()) return Warn("Global.execute called with null as argument");
            if (Stringify(engine, command) is not { } json)
                return Warn($"JS object {command} cannot be transformed to JSON object");
            if (command is not ObjectInstance body || !body.HasOwnProperty("name"))
                throw new DynamicScriptEngineException("Command is malformed");

            var named = new NamedCommand(body.Get("name").ToString());
            return commandHandlers.FirstOrDefault(candidate => candidate.CanHandle(named)) is { } handler
                ? Parse(engine, handler.Handle(json))
                : Warn($"No command found to handle {command}");
        }

        JsValue Warn(string warning)
        {
            Warnings.Add(warning);
            return JsValue.Undefined;
        }
    }
}
