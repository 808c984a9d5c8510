namespace Orvantis.Core;

public static class IPromiseExtentions
{
    /// <summary>Ends a chain by logging its rejection.</summary>
    public static void LogCatch(this IPromise promise) =>
        promise.Catch(static error => OvLog.e(nameof(IPromiseExtentions), error.ToString()));
}
