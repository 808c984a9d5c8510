/*
 * Serves plain HTML pages at the root of the server: a start page, a search, a long article and a
 * paged video site. Provider describes that video site to a client by URL templates and CSS
 * selectors, which must match the routes in Map and the markup that Grid writes. Changing one of
 * the three means changing the others.
 */
using System.Net;

namespace Orvantis.Samples;

/// <summary>A few pages for the browser, and an ordinary video site for the providers list.</summary>
static class WebPages
{
    /// <summary>
    /// The video site shows the first 24 videos of the library, or fewer if it holds fewer.
    /// Provider announces the same page count that the route enforces.
    /// </summary>
    const int PerPage = 8, PageCount = 3;

    /// <summary>
    /// The field's name, q, is the parameter that the search route binds.
    /// </summary>
    const string SearchForm =
        """<form action="/web/search"><input name="q" placeholder="Search places"> <button>Search</button></form>""";

    public static void Map(IEndpointRouteBuilder root, SampleServer server)
    {
        root.MapGet("/", () => Results.Redirect("/web/"));
        root.MapGet("web", () => Reply.Page("The sample web", $"{SearchForm}<br>{Grid(server, Library.Videos.Take(4))}"));
        root.MapGet("web/search", (string? q) =>
            Reply.Page($"Results for {q}",
                $"{SearchForm}<br>{Grid(server, Library.Videos.Where(video => video.Matches(q)).Take(PerPage))}"));
        root.MapGet("web/article", () => Reply.Page("A long way round", string.Concat(Library.Of(Projection.Flat).Take(12)
            .Select(video => $"""<h2>{video.Title}</h2><img src="{server.ThumbnailUrl(video)}">"""
                + $"""<p>Stop {video.Number} of the journey. Scroll on for the next.</p>"""))));
        root.MapGet("videosite/watch/{id}", (string id) => Reply.VideoPage(server, id));
        // The next link wraps round: page 2 leads to 3, and page 3 to 3 % 3 + 1 = 1. Pages 0 and 4
        // are not found.
        root.MapGet("videosite/page/{page}", (int page) => page is < 1 or > PageCount
            ? Results.NotFound()
            : Reply.Page($"Videos, page {page}", Grid(server, Library.Videos.Skip((page - 1) * PerPage).Take(PerPage))
                + $"""<p><a href="/videosite/page/{page % PageCount + 1}">Next page</a></p>"""));
    }

    /// <summary>The video site's entry in the providers list.</summary>
    public static object Provider(SampleServer server) => new
    {
        providerType = "html",
        title = "Sample videos",
        data = new
        {
            paginationUrlTemplate = server.Url + "/videosite/page/{0}",
            videoPageUrlTemplate = server.Url + "{0}",
            linksCssSelector = ".grid a",
            imagesCssSelector = ".grid img",
            titlesCssSelector = ".grid span",
            pagesCount = PageCount,
        },
    };

    /// <summary>
    /// A video gives one link, one picture and one span, in that order, so the three selectors in
    /// Provider yield lists of equal length that pair up by position. The links start with a slash
    /// and no host, which is why the template for video pages is the server's URL followed directly
    /// by {0}.
    /// </summary>
    static string Grid(SampleServer server, IEnumerable<SampleVideo> videos) =>
        $"""<div class="grid">{string.Concat(videos.Select(video =>
            $"""<a href="/videosite/watch/{video.Id}"><img src="{server.ThumbnailUrl(video)}">"""
            + $"""<span>{WebUtility.HtmlEncode(video.Title)}</span></a>"""))}</div>""";
}
