namespace Orvantis.Catalog;

/// <summary>A script's source, and the global function to call in it.</summary>
public sealed class ScriptCommand(string content, string functionName)
{
    public string Content { get; } = content ?? throw new ArgumentNullException(nameof(content));

    public string FunctionName { get; } = functionName ?? throw new ArgumentNullException(nameof(functionName));
}

public abstract record ScriptExecResult;

/// <param name="ResultContextJSON">The JSON text of what the function returned.</param>
public sealed record SuccessExecResult(string ResultContextJSON, IReadOnlyList<string> Warnings) : ScriptExecResult;

/// <param name="FailedCommand">The whole source of the script.</param>
public sealed record ErrorExecResult(string FailedCommand, string ErrorMessage) : ScriptExecResult
{
    public string FailedCommand { get; } = FailedCommand ?? throw new ArgumentNullException("failedCommand");
}

public sealed class DynamicScriptEngineException(string? message = null, Exception? inner = null) : Exception(message, inner);
