using Orvantis.Engine;

namespace Orvantis.Samples;

/// <summary>
/// The search page, the video pages and the Graph API. The page of "flat-1" has a quality table and that of "flat-2" a
/// fallback list; the others leave their streams to the Graph API. Every second search result has no title.
/// </summary>
public static class FacebookSite
{
    public const string Owner = "sample.travels", Token = "sample-graph-token";

    internal static void Map(IEndpointRouteBuilder site, SampleServer server)
    {
        site.MapGet("search/videos", (string q) => Reply.Page(
            "Search", string.Join('\n', Library.Of(Projection.Flat).Where(video => video.Matches(q)).Take(10).Select(Result))));
        site.MapGet(Owner + "/videos/{id}", (string id) =>
            Reply.VideoPage(server, id, video => $"<!-- {Markers(server, video)} -->"));
        site.MapGet("graph/v2.8/{id}", (string id, string token) => token == Token && Library.Find(id) is { } video
            ? Reply.Json(new { source = server.ClipUrl(video, 720), id })
            : Reply.Json(new { error = new { message = "Invalid OAuth access token or object id." } }, 400));
    }

    static string Result(SampleVideo video, int rank) => $$"""
        <div data-bt="&#123;&quot;id&quot;:{{video.Id}},&quot;rank&quot;:{{rank}}&#125;"><a data-bt="&#123;&quot;ct&quot;:&quot;play_video&quot;&#125;" href="/{{Owner}}/videos/{{video.Id}}/"{{(rank % 2 == 0 ? $" aria-label=\"{video.Title}\"" : "")}}>Play</a></div>
        """;

    static string Markers(SampleServer server, SampleVideo video) => video.Number switch
    {
        1 => "FBQualityClass fallbackUriList:"
            + $@"{Json.Write(new { hd = server.ClipUrl(video, 720), sd = server.ClipUrl(video, 360) })}, \x3C/BaseURL>",
        2 => string.Join(',', Clips.Heights.Select(height =>
            $$"""fallbackUriList:{FBQualityLabel="{{height}}p">"""
            + $$"""\x3CBaseURL>{{server.ClipUrl(video, height)}}?a=1&amp;b=2\x3C/BaseURL>}""")),
        _ => "",
    };
}
