namespace Orvantis.Engine;

public enum LogLevel { Info, Error }

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Receives every line; by default they go to standard error.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = (_, line) => Console.Error.WriteLine(line);

    /// <summary>Raised for an exception that escaped a hook, a routine or a callback.</summary>
    public static event Action<Exception>? UnhandledException;

    public static void Info(string line) => Sink(LogLevel.Info, line);

    public static void Error(string line) => Sink(LogLevel.Error, line);

    public static void Exception(Exception exception)
    {
        Error(exception.ToString());
        UnhandledException?.Invoke(exception);
    }

    /// <summary>Runs an action and logs what it throws.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
