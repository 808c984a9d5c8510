using System.Text.RegularExpressions;

namespace Orvantis.Desktop;

/// <summary>Turns what a user typed into the address of a web page.</summary>
static partial class TypedAddress
{
    public const string Blank = "about:blank";

    /// <summary>Only web pages are ever loaded: no local file, script or page of Chromium's own.</summary>
    public static bool IsWeb(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <param name="searchUrl">What is no address is appended to this.</param>
    /// <returns>Null when there is nothing to load.</returns>
    public static string? Complete(string typed, string searchUrl)
    {
        var text = typed.Trim();
        if (text.Length == 0) return null;
        if (text == Blank || IsWeb(text)) return text;
        // No authority issues certificates for this machine's own addresses.
        if (HostFirst().IsMatch(text) && Uri.TryCreate($"https://{text}", UriKind.Absolute, out var uri))
            return $"{(uri.IsLoopback ? "http" : "https")}://{text}";
        return IsWeb(searchUrl) ? searchUrl + Uri.EscapeDataString(text) : null;
    }

    [GeneratedRegex(
        @"^(localhost|\d{1,3}(\.\d{1,3}){3}|\[[\da-f:]+\]|([\w-]+\.)+\p{L}[\w-]+\.?|[\w-]+(?=:\d))(:\d+)?([/?#]\S*)?$",
        RegexOptions.IgnoreCase)]
    private static partial Regex HostFirst();
}
