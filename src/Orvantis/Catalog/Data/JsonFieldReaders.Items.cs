using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvantis.Player;

namespace Orvantis.Catalog;

// One item of a service's answer as a catalog item. A failure is told to onError twice: its message, then its trace.
public static partial class JsonFieldReaders
{
    static readonly string[] VideoThumbnails = ["high", "medium", "default"], PlaylistThumbnails = ["high", "default"];

    /// <summary>A Youku video. After a failure the item holds what had been read so far.</summary>
    public static RemoteVideoItemDescription ToVideoItemDescription(this JToken? videoObject, Action<string>? onError = null)
    {
        var item = new RemoteVideoItemDescription();
        return Reporting(onError, () =>
        {
            ReadYouku(item, videoObject, "title");
            var seconds = double.Parse(videoObject.GetString("duration").Replace("\"", ""), CultureInfo.InvariantCulture);
            item.Duration = (long)seconds * 1000;
            item.ViewCount = videoObject.GetLong("view_count");
            item.IsPanoramic = videoObject.OptInt("is_panorama", 0) == 1;
            item.StereoMode = StereoVideoType.Mono;
            return item;
        }) ?? item;
    }

    /// <summary>A Youku playlist. After a failure the item holds what had been read so far.</summary>
    public static RemoteVideoItemDescription ToPlaylistItemDescription(this JToken? videoObject, Action<string>? onError = null)
    {
        var item = new RemoteVideoItemDescription();
        return Reporting(onError, () => ReadYouku(item, videoObject, "name")) ?? item;
    }

    /// <summary>A playlist of a YouTube channel; null after a failure.</summary>
    public static RemoteVideoItemDescription? ToYoutubePlaylistItemDescription(
        this JToken? videoObject, Action<string>? onError = null) =>
        Reporting(onError, () => ReadYoutube(videoObject, videoObject.GetString("id"), PlaylistThumbnails));

    /// <summary>A YouTube search result; null after a failure.</summary>
    public static RemoteVideoItemDescription? ToYoutubeRemoteVideoItemDescription(
        this JToken? videoObject, Action<string>? onError = null) =>
        Reporting(onError, () => ReadYoutube(videoObject, Field(videoObject, "id").GetString("videoId"), VideoThumbnails));

    /// <summary>An entry of a YouTube playlist.</summary>
    /// <exception cref="JsonException">The entry is not of that shape.</exception>
    public static RemoteVideoItemDescription ToYoutubeRemoteVideoItemDescriptionFromPlaylist(this JToken? videoObject) =>
        ReadYoutube(videoObject, Field(Field(videoObject, "snippet"), "resourceId").GetString("videoId"), VideoThumbnails);

    static RemoteVideoItemDescription ReadYouku(RemoteVideoItemDescription item, JToken? node, string titleField)
    {
        item.SchemeId = "youku:" + node.GetString("id");
        item.Icon = node.GetString("thumbnail");
        item.Title = node.GetString(titleField);
        return item;
    }

    static RemoteVideoItemDescription ReadYoutube(JToken? node, string id, string[] thumbnailSizes)
    {
        var snippet = Field(node, "snippet");
        var thumbnails = snippet.GetObject("thumbnails");
        var thumbnail = thumbnailSizes.Select(size => thumbnails.GetObject(size)).FirstOrDefault(found => found is not null);
        return new() { SchemeId = "youtube:" + id, Title = snippet.GetString("title"), Icon = thumbnail.GetString("url") };
    }

    static RemoteVideoItemDescription? Reporting(Action<string>? onError, Func<RemoteVideoItemDescription> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Tools.Report(error, onError);
            return null;
        }
    }
}
