using Jint;
using Interpreter = Jint.Engine;

namespace Orvantis.Catalog;

/// <summary>
/// The bounds of a script run. Scripts come from the network, so an interpreter has no access to .NET or to files, and is
/// stopped when it runs too long, allocates too much or recurses too deeply.
/// </summary>
public sealed class ScriptLimits : Constraint
{
    const int MaxAllocatedBytes = 256 << 20, MaxArrayLength = 5_000_000, MaxRecursion = 500, MaxJsonDepth = 256;

    volatile bool _isAborted;

    static ScriptLimits() => RunState.OnReset(() => RunTime = StandardRunTime);

    /// <summary>The longest a run may take, its downloads included.</summary>
    public static TimeSpan RunTime { get; set; } = StandardRunTime;

    /// <summary>An aborted interpreter executes no further statement, and so is of no use to anyone.</summary>
    public bool IsAborted => _isAborted;

    static TimeSpan StandardRunTime => TimeSpan.FromSeconds(20);

    public static Interpreter CreateInterpreter() => new(options =>
    {
        options.Constraint(new ScriptLimits())
            .LimitMemory(MaxAllocatedBytes)
            .LimitRecursion(MaxRecursion)
            .MaxArraySize(MaxArrayLength);
        options.Constraints.StackOverflowGuard = true;
        options.Json.MaxParseDepth = MaxJsonDepth;
    });

    public static ScriptLimits? Of(Interpreter engine) => engine.Constraints.Find<ScriptLimits>();

    /// <summary>Any thread may call this.</summary>
    public void Abort() => _isAborted = true;

    public override void Check()
    {
        if (_isAborted) throw new OperationCanceledException("The script was aborted");
    }

    public override void Reset() { }
}
