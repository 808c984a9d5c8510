namespace Orvantis.Catalog;

/// <param name="Link">The address of the video's page.</param>
/// <param name="Image">Empty when the page gives none.</param>
public sealed record VideoItemData(string Link, string Image, string Title)
{
    public override string ToString() => $"{Link} | {Image} | {Title}";
}

/// <summary>Pairs the links, pictures and titles of a list page by their positions.</summary>
public sealed class HtmlBasedVideoProvider(HtmlSiteProviderConfigData configData, ISiteCrawler crawler)
{
    /// <param name="page">From 1.</param>
    public List<VideoItemData> GetVideos(uint page)
    {
        var document = crawler.GetListPage(page)
            ?? throw new HttpRequestException($"Page {page} of the site could not be loaded");
        return
        [
            .. document.GetLinksByCssQuery(configData.LinksCssSelector).ZipThree(
                document.GetImagesByCssQuery(configData.ImagesCssSelector),
                document.GetTitlesByCssQuery(configData.TitlesCssSelector),
                (link, image, title) => new VideoItemData(configData.VideoPageUrlTemplate.Replace("{0}", link), image, title)),
        ];
    }
}

public interface ISiteCrawler
{
    IDocumentInterface? GetListPage(uint pageNumber);

    uint? GetPagesCount();
}

public sealed class SiteCrawler(HtmlSiteProviderConfigData configData, IHtmlDocumentTransport htmlDocumentTransport)
    : ISiteCrawler
{
    public IDocumentInterface? GetListPage(uint pageNumber) =>
        htmlDocumentTransport.GetDocumentByUrl(configData.PaginationUrlTemplate.Replace("{0}", $"{pageNumber}"));

    public uint? GetPagesCount() => configData.PagesCount;
}
