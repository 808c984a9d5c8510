using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Orvantis.Desktop;

/// <summary>
/// Starts command-line tools that end with the hub, even when it is killed: each asks the kernel, through util-linux's
/// setpriv, for a kill signal when its parent goes. The kernel sends it when the thread that started the child ends, not
/// the process, so every tool is started from one thread that lives as long as the process.
/// </summary>
static class BoundTools
{
    static readonly BlockingCollection<(ProcessStartInfo Start, TaskCompletionSource<Process> Started)> Requests = [];
    static readonly string? Setpriv = Programs.Find("setpriv");

    static BoundTools() => new Thread(Serve) { IsBackground = true, Name = "Tool starter" }.Start();

    /// <summary>Starts <paramref name="start"/>'s program, which is looked for on PATH.</summary>
    /// <exception cref="Win32Exception">The program is not installed.</exception>
    public static Task<Process> StartAsync(ProcessStartInfo start)
    {
        var program = Programs.Find(start.FileName) ?? throw new Win32Exception($"{start.FileName} is not installed");
        if (Setpriv != null)
        {
            start.ArgumentList.Insert(0, "--pdeathsig=KILL");
            start.ArgumentList.Insert(1, "--");
            start.ArgumentList.Insert(2, program);
            program = Setpriv;
        }
        start.FileName = program;
        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Requests.Add((start, started));
        return started.Task;
    }

    static void Serve()
    {
        foreach (var (start, started) in Requests.GetConsumingEnumerable())
        {
            try
            {
                started.SetResult(Process.Start(start)!);
            }
            catch (Exception error)
            {
                started.SetException(error);
            }
        }
    }
}
