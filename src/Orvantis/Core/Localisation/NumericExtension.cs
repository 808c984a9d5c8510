using System.Globalization;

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

    /// <summary>A count as the language writes it, its digits grouped in threes.</summary>
    /// <param name="language">A two-letter code such as "de".</param>
    public static string ToGroupedNumber(this long number, string language)
    {
        language = language.ToLowerInvariant();
        var separator = language switch
        {
            "da" or "de" or "es" or "it" => ".",
            "fr" => "\u202F",
            "fi" or "pl" or "ru" => "\u00A0",
            _ => ",",
        };

        // Spanish and Polish leave a number of four digits whole.
        if (language is "es" or "pl" && Math.Abs(number) < 10_000) separator = "";
        return number.ToString("#,0", new NumberFormatInfo { NumberGroupSeparator = separator });
    }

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
