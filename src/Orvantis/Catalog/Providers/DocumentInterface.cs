/*
 * Downloads a web page, parses it and answers CSS queries on it with links, titles and picture
 * addresses. HtmlDocumentTransport does the download and wraps the parsed page in a
 * DocumentInterface. HtmlBasedVideoProvider joins the three results by position, which is why a
 * link or picture without a usable address gives an empty text instead of being left out.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Orvantis.Catalog;

/// <summary>A parsed page. Each query gives its findings in document order.</summary>
public interface IDocumentInterface
{
    IEnumerable<string> GetLinksByCssQuery(string query);

    IEnumerable<string> GetTitlesByCssQuery(string query);

    IEnumerable<string> GetImagesByCssQuery(string query);
}

public sealed class DocumentInterface(IDocument htmlDocument) : IDocumentInterface
{
    /// <summary>
    /// Tried in this order for each picture; the first value that passes Addresses.IsWeb is taken,
    /// so "data-src" counts only when "src" does not pass.
    /// </summary>
    static readonly string[] PossibleImageUrlAttributeNames = ["src", "data-src"];

    public IEnumerable<string> GetLinksByCssQuery(string query) =>
        WithAttributes(query).Select(link => link.GetAttribute("href") ?? "");

    public IEnumerable<string> GetTitlesByCssQuery(string query) =>
        htmlDocument.QuerySelectorAll(query).Select(title => title.TextContent);

    public IEnumerable<string> GetImagesByCssQuery(string query) => WithAttributes(query)
        .Select(image =>
            PossibleImageUrlAttributeNames.Select(name => image.GetAttribute(name)).FirstOrDefault(Addresses.IsWeb) ?? "");

    IEnumerable<IElement> WithAttributes(string query) =>
        htmlDocument.QuerySelectorAll(query).Where(element => element.Attributes.Length > 0);
}

public interface IHtmlDocumentTransport
{
    /// <summary>Blocks. Gives null unless the status is 200.</summary>
    IDocumentInterface? GetDocumentByUrl(string url);
}

public sealed class HtmlDocumentTransport : IHtmlDocumentTransport
{
    public IDocumentInterface? GetDocumentByUrl(string url)
    {
        // Waiting this way throws a failed send's own exception, not one wrapped in an
        // AggregateException.
        var response = new WebRequest(url).SendAsync().GetAwaiter().GetResult();
        if (response.StatusCode != 200) return null;
        // The parser follows the encoding that a page declares; most that declare none are UTF-8.
        var parser = new HtmlParser();
        // A single invalid sequence is enough to choose the raw bytes: an "é" stored as the one
        // byte E9 before a plain letter is not UTF-8, so the parser has to work out the encoding
        // itself.
        return new DocumentInterface(System.Text.Unicode.Utf8.IsValid(response.Data)
            ? parser.ParseDocument(response.Text)
            : parser.ParseDocument(new MemoryStream(response.Data)));
    }
}
