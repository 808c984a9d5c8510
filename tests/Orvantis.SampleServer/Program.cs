using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Orvantis.Samples;

/// <summary>
/// Serves for as long as the command in the arguments runs, and points it at the server through its environment.
/// </summary>
static class Program
{
    // The same port each time keeps the browser's saved tabs working.
    const int UsualPort = 8750;

    static int Main(string[] args)
    {
        if (args is not [var program, .. var arguments])
        {
            Console.Error.WriteLine("Usage: Orvantis.SampleServer COMMAND [ARGUMENTS]");
            return 2;
        }

        using var server = Start();
        Console.Error.WriteLine($"The sample server is at {server.Url}");
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in server.Variables) start.Environment[name] = value;
        using var command = Process.Start(start)!;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, PassOn);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, PassOn);
        command.WaitForExit();
        return command.ExitCode;

        void PassOn(PosixSignalContext signal)
        {
            signal.Cancel = true;
            Process.Start("sh", ["-c", $"kill -TERM {command.Id} 2>/dev/null"]).Dispose();
        }
    }

    static SampleServer Start()
    {
        try
        {
            return new(UsualPort);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return new();
        }
    }
}
