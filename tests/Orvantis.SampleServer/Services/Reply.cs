/*
 * Builds the JSON and HTML answers of the sample services and reads their query parameters. Page
 * wraps a body in the shared layout, and VideoPage goes through it after looking the video up in
 * the library. Number reads through Text, so both agree on what counts as absent.
 */
using System.Net;

namespace Orvantis.Samples;

static class Reply
{
    const string Style = """
        body { margin: 0; padding: 24px 40px; background: #12151c; color: #e8ecf4; font: 18px/1.5 Inter, sans-serif }
        a { color: #4da3ff; text-decoration: none } h1 { margin: 8px 0 16px } nav a { margin-right: 28px }
        .grid { display: grid; grid-template-columns: repeat(4, 1fr); gap: 20px } .grid img { width: 100%; border-radius: 10px }
        video { max-width: 100%; height: 340px; border-radius: 10px; background: #000 }
        input, button { font: inherit; padding: 8px 16px; border: 0; border-radius: 8px } button { background: #4da3ff }
        """;

    /// <summary>
    /// The value is written out at once, when the handler runs, so later changes to it do not reach
    /// this answer.
    /// </summary>
    public static IResult Json(object? value, int status = 200) =>
        Results.Text(Engine.Json.Write(value), "application/json", statusCode: status);

    /// <summary>
    /// The title is encoded here, but the body goes in as it is, since callers pass markup; text
    /// within it is theirs to encode.
    /// </summary>
    public static IResult Page(string title, string body) => Results.Text(
        $"""
        <!doctype html>
        <html><head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(title)}</title><style>{Style}</style></head><body>
        <nav><a href="/web/">Home</a><a href="/videosite/page/1">Videos</a><a href="/web/article">Article</a></nav>
        <h1>{WebUtility.HtmlEncode(title)}</h1>
        {body}
        </body></html>
        """,
        "text/html; charset=utf-8");

    /// <summary>The page on which a browser plays a video.</summary>
    public static IResult VideoPage(SampleServer server, string? id, Func<SampleVideo, string>? more = null) =>
        Library.Find(id) is { } video
            ? Page(video.Title,
                $"""<video src="{server.ClipUrl(video, 720)}" poster="{server.ThumbnailUrl(video)}" controls loop></video>"""
                + more?.Invoke(video))
            : Results.NotFound();

    /// <summary>
    /// Null when the parameter is absent, but an empty string for "?q=", which Number therefore
    /// turns into -1 and not into its default. A repeated parameter comes out joined with commas.
    /// </summary>
    public static string? Text(this HttpRequest request, string name) => request.Query[name];

    /// <summary>A value that is no number counts as -1, which no service accepts.</summary>
    public static int Number(this HttpRequest request, string name, int whenAbsent) =>
        request.Text(name) is not { } text ? whenAbsent : int.TryParse(text, out var number) ? number : -1;
}
