namespace Orvantis.Core;

/// <summary>The hub's diagnostic lines: error, warning, information and debug. Any thread may write them.</summary>
public static class OvLog
{
    /// <summary>While this is off, nothing is written.</summary>
    public static bool IsVerbose { get; set; }

    public static void e(string tag, string message) => Write('E', tag, message);

    public static void w(string tag, string message) => Write('W', tag, message);

    public static void i(string tag, string message) => Write('I', tag, message);

    public static void d(string tag, string message) => Write('D', tag, message);

    static void Write(char level, string tag, string message)
    {
        if (IsVerbose) Log.Info($"{level}/{tag}: {message}");
    }
}
