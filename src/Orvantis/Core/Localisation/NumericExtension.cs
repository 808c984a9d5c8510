namespace Orvantis.Core;

public static class NumericExtension
{
    /// <summary>A duration as [h:]mm:ss.</summary>
    public static string ToTimeFormat(this long milliseconds)
    {
        var seconds = Math.Max(milliseconds, 0) / 1000;
        var minutesAndSeconds = $"{seconds / 60 % 60:00}:{seconds % 60:00}";
        return seconds < 3600 ? minutesAndSeconds : $"{seconds / 3600}:{minutesAndSeconds}";
    }

    /// <inheritdoc cref="ToTimeFormat(long)"/>
    public static string ToTimeFormat(this float seconds) => ((long)MathF.Floor(seconds) * 1000).ToTimeFormat();

    /// <summary>How long ago a moment, in milliseconds since 1970, was.</summary>
    public static string ToTimeSpanAgo(this long milliseconds) =>
        TimeSpan.FromMilliseconds(Math.Max(TimeUtils.CurrentTimeMillis() - milliseconds, 0)) switch
        {
            { Days: >= 1 and var days } => LocalisationProvider.GetFormatted("time_days_ago", days),
            { Hours: >= 1 and var hours } => LocalisationProvider.GetFormatted("time_hours_ago", hours),
            { Minutes: >= 1 and var minutes } => LocalisationProvider.GetFormatted("time_minutes_ago", minutes),
            { Seconds: >= 1 and var seconds } => LocalisationProvider.GetFormatted("time_seconds_ago", seconds),
            var instant => instant.ToString(),
        };
}
