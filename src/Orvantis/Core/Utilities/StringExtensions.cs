namespace Orvantis.Core;

/// <summary>Cutting texts. Every comparison is ordinal.</summary>
public static class StringExtensions
{
    /// <summary>
    /// The parameters of an address, or of a bare query, without decoding. A parameter that has no "=", or several, has no
    /// value; of a repeated name the first counts.
    /// </summary>
    public static Dictionary<string, string?>? GetQueryParameters(this string? url)
    {
        if (string.IsNullOrEmpty(url)) return null;
        var query = url.Split('?') is [_, var second, ..] ? second : url;
        var parameters = new Dictionary<string, string?>();
        foreach (var pieces in query.Split('&').Select(part => part.Split('=')))
            parameters.TryAdd(pieces[0], pieces is [_, var value] ? value : null);
        return parameters;
    }

    /// <summary>
    /// Unlike the string's own Split, this gives null without a separator, and no empty piece after a last one.
    /// </summary>
    public static string[]? Split(string str, string separator) => str.Split(separator) switch
    {
        [_] => null,
        [.. var pieces, ""] => pieces,
        var pieces => pieces,
    };

    /// <summary>Occurrences that overlap count separately.</summary>
    public static int CountAllOccurrences(this string str, string sub)
    {
        var count = 0;
        for (var from = 0; from < str.Length && str.IndexOf(sub, from, StringComparison.Ordinal) is >= 0 and var at;
             from = at + 1)
            count++;
        return count;
    }

    /// <summary>The text between the first two markers from <paramref name="startId"/> on; empty when one is missing.</summary>
    public static string GetTextBetweenKeywords(this string s, int startId, string begin, string end)
    {
        var opening = s.IndexOf(begin, startId, StringComparison.Ordinal);
        if (opening < 0) return "";
        var start = opening + begin.Length;
        return s.IndexOf(end, start, StringComparison.Ordinal) is >= 0 and var closing ? s[start..closing] : "";
    }
}
