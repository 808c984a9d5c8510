namespace Orvantis.Catalog;

/// <summary>What an online list says in place of its items: what happened, and under it what the user can do.</summary>
static class ListMessages
{
    // A server's error text may hold a whole page of HTML.
    const int MaxLength = 200;

    public static string Empty(string text = "Nothing to show") => WithHint(text, "catalog_empty_hint");

    /// <summary>A stack trace at the end of the text is for the log only.</summary>
    public static string Failure(string text)
    {
        var reason = text.Split("\r\n   at ")[0];
        return WithHint(reason.Length > MaxLength ? reason[..MaxLength] + "…" : reason, "catalog_retry_hint");
    }

    static string WithHint(string text, string key) => $"{text.TrimEnd()}\n{LocalisationProvider.GetResourceString(key)}";
}
