namespace Orvantis.WebBrowser;

static class PageText
{
    // More than any of the browser's labels has room for.
    const int MostCharacters = 400;

    /// <summary>A page can make its address megabytes long, and a label shapes all of a text before it cuts it.</summary>
    public static string Clip(string text) => text.Length > MostCharacters ? text[..MostCharacters] : text;
}
