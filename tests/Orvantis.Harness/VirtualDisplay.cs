using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvantis.Harness;

/// <summary>An X server of this process's own, which ends with it.</summary>
public static partial class VirtualDisplay
{
    static readonly Lazy<Process> Server = new(Start);

    /// <summary>Starts the server, if need be, and makes it the display of this process and its children.</summary>
    public static void Use() => _ = Server.Value;

    /// <summary>Moves the real mouse or presses real keys.</summary>
    public static void Xdotool(params string[] arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        process.WaitForExit();
    }

    /// <summary>Sets a variable for native libraries too, which do not see the runtime's own copy of the environment.</summary>
    public static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value is null) UnsetEnv(name);
        else SetEnv(name, value, overwrite: 1);
    }

    static Process Start()
    {
        // The shell ends the server when its input closes, as that does even if this process is killed.
        const string Script = "Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null & read _; kill $!";
        var server = Process.Start(
            new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        SetVariable("DISPLAY", ":" + server.StandardOutput.ReadLine());
        SetVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        return server;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}
