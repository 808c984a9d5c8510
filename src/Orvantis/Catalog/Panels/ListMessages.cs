namespace Orvantis.Catalog;

/// <summary>What an online list says in place of its items: what happened, and under it what the user can do.</summary>
static class ListMessages
{
    // A server's error text may hold a whole page of HTML.
    const int MaxLength = 200;

    public static string Empty(string text = "Nothing to show") => $"{text}\n{LocalisationProvider.GetResourceString("catalog_empty_hint")}";

    public static string Failure(string text) =>
        $"{(text.Length > MaxLength ? text[..MaxLength] + "…" : text).TrimEnd()}\n{LocalisationProvider.GetResourceString("catalog_retry_hint")}";
}
