namespace Orvantis.Core;

public static class TimeUtils
{
    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long CurrentTimeMillis() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
