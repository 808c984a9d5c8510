using System.Text.RegularExpressions;

namespace Orvantis.Core;

public static partial class Addresses
{
    [GeneratedRegex(@"(?<=[?&]\w*(?:token|key|secret|client_id)=)[^&#\s]+|(?<=://)[^/?#@\s]+(?=@)", RegexOptions.IgnoreCase)]
    static partial Regex Secrets { get; }

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWeb(string? url) => Parse(url) is not null;

    public static bool IsLoopback(string? url) => Parse(url) is { IsLoopback: true };

    /// <summary>Whether tokens may be sent there and scripts taken from there: over https, or on this machine.</summary>
    public static bool IsTrusted(string? url) => Parse(url) is { Scheme: "https" } or { IsLoopback: true };

    public static string Join(string baseUrl, string path) => $"{baseUrl.TrimEnd('/')}/{path.TrimStart('/')}";

    /// <summary>Hides the tokens, keys and passwords of the addresses in a text, so that it can be logged or shown.</summary>
    public static string Mask(string text) => Secrets.Replace(text, "***");

    static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
