using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Catalog;

/// <summary>
/// Finds the videos on one of the site's result pages: in its links, or else in the data embedded for its scripts.
/// </summary>
/// <param name="thumbnailOf">Gives the preview address of a video id.</param>
public sealed partial class YoutubeResultPageReader(Func<string, string> thumbnailOf)
{
    const string ResultsPath =
        "contents.twoColumnSearchResultsRenderer.primaryContents.sectionListRenderer.contents[0].itemSectionRenderer.contents";

    [GeneratedRegex("""<a[^<>]+href=["']\/watch\?v=([^'"]+)[^>]+>([^<]*)<\/a>""")]
    static partial Regex SearchRegex { get; }

    /// <summary>Adds the videos that the list does not hold yet, and says whether there were any.</summary>
    /// <param name="limit">The most videos to add from this page's links.</param>
    public bool Read(string page, List<RemoteVideoItemDescription> videos, int limit)
    {
        var links = SearchRegex.Matches(page);
        var found = links.Count > 0
            ? links.Select(link => Item(link.Groups[1].Value, link.Groups[2].Value, 0))
            : Embedded(page);
        var before = videos.Count;
        try
        {
            foreach (var item in found)
            {
                if (links.Count > 0 && videos.Count - before >= limit) break;
                if (!string.IsNullOrEmpty(item.Id) && !videos.Contains(item)) videos.Add(item);
            }
            return videos.Count > before;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or InvalidCastException or ArgumentException)
        {
            OvLog.e(nameof(YoutubeRequests), error.Message);
            return false;
        }
    }

    IEnumerable<RemoteVideoItemDescription> Embedded(string page)
    {
        var text = page.GetTextBetweenKeywords(0, """window["ytInitialData"] =""", """window["ytInitialPlayerResponse"]""");
        if (text.Length == 0) yield break;

        var results = Json.ParseLeading(text).SelectToken(ResultsPath, errorWhenNoMatch: true)!;
        foreach (var video in results.Select(result => result["videoRenderer"]).OfType<JObject>())
        {
            var digits = string.Concat(((string?)video.SelectToken("viewCountText.simpleText") ?? "").Where(char.IsAsciiDigit));
            var title = (string?)video.SelectToken("title.runs[0].text") ?? "";
            yield return Item(video.GetString("videoId"), title, long.TryParse(digits, out var views) ? views : 0);
        }
    }

    RemoteVideoItemDescription Item(string id, string title, long views) =>
        new() { SchemeId = $"youtube:{id}", Icon = thumbnailOf(id), Title = title, ViewCount = views };
}
