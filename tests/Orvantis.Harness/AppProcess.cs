using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvantis.Harness;

/// <summary>The real executable in a process of its own, on the virtual display. Disposal kills it.</summary>
public sealed class AppProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<string> _output = new(), _errors = new();

    /// <param name="environment">Further variables; an empty value removes one.</param>
    public AppProcess(UserHome home, string[] arguments, Dictionary<string, string>? environment = null, string? folder = null)
    {
        VirtualDisplay.Use();
        // The copy beside the tests lacks the libraries that they take from the sample server's web framework.
        folder ??= Repository.Artifact($"bin/Orvantis.Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}/");
        // A shell's background job ignores SIGINT, and its children would inherit that.
        var start = new ProcessStartInfo(
            "env", ["--default-signal=INT", "dotnet", Path.Combine(folder, "orvantis.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in home.Variables.Concat(environment ?? []))
        {
            if (value.Length > 0) start.Environment[name] = value;
            else start.Environment.Remove(name);
        }
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public IReadOnlyCollection<string> Output => _output;

    /// <summary>The lines of standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public void Until(
        Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException($"Waited in vain for: {what}\n{string.Join('\n', _errors)}");
    }

    public void WaitForLine(string part) => Until(() => _errors.Any(line => line.Contains(part, StringComparison.Ordinal)), part);

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {Process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Until(() => Process.HasExited, "the program to end");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
