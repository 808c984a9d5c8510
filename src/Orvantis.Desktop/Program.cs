/*
 * Parses the command line, then hands the request to a running hub or runs frames until a quit is
 * requested. A handed-over launch also exits with 0, a LaunchException with 2.
 */
using System.Runtime.InteropServices;

namespace Orvantis.Desktop;

static class Program
{
    const int BadLaunch = 2;

    static int Main(string[] args)
    {
        try
        {
            if (CommandLine.Parse(args, Console.Out) is { } options) Run(options);
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine($"orvantis: {error.Message}");
            return BadLaunch;
        }
    }

    static void Run(LaunchOptions options)
    {
        OvLog.IsVerbose = options.Verbose;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var instance = SingleInstance.ClaimOrHandOver(options);
        if (instance is null) return;

        using var app = new DesktopApp(options, SettingsFile.Load());
        app.Host.RunFrame();
        OvLog.d(nameof(Program), "First frame shown");
        while (!Runtime.QuitRequested)
        {
            while (instance.TryTake(out var request)) app.Receive(request);
            app.Host.RunFrame();
        }
        // The app is disposed before the instance, so the folder's lock is held until the app is
        // gone.
        instance.StopListening();
    }

    static void Quit(PosixSignalContext signal)
    {
        // Without this the signal would end the process at once, skipping the loop's end and the
        // disposals.
        signal.Cancel = true;
        Runtime.Quit();
    }
}
