using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Orvantis.Catalog;

/// <summary>Reads a stream's address, and finds the web page of a video.</summary>
public sealed class VideoUrlParameterParser
{
    static readonly string[] DurationNames = ["dur", "duration"];

    readonly NameValueCollection _parameters;

    /// <param name="url">An absolute address, or a file's path, in which no character has a special meaning.</param>
    /// <exception cref="UriFormatException">It is neither.</exception>
    public VideoUrlParameterParser(string url) =>
        _parameters = Path.IsPathRooted(url) ? [] : HttpUtility.ParseQueryString(new Uri(url, UriKind.Absolute).Query);

    /// <summary>The page of the video on its site; empty for a source that has none.</summary>
    public static string FromVideoSchemeToUrl(string schemeId)
    {
        switch (schemeId.Split(':'))
        {
            case [SourceKind.Youtube, var id, ..]:
                return $"{Platform.Settings.YoutubeWatchUrl}{id}&app=desktop";
            case [SourceKind.Youku, var id, ..]:
                return Platform.Settings.YoukuShowUrl + id;
            case [_]:
                OvLog.e(nameof(VideoUrlParameterParser), "Can't parse scheme -> " + schemeId);
                return "";
            default:
                return "";
        }
    }

    /// <summary>Whole seconds, in milliseconds; 0 when the address carries no duration.</summary>
    public long GetDuration()
    {
        foreach (var name in DurationNames)
        {
            var text = _parameters.GetValues(name)?[0];
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                && float.IsFinite(seconds))
                return (long)seconds * 1000;
        }
        return 0;
    }
}
