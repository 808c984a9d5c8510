/*
 * Runs the list requests of the open API and turns the answers into video or playlist
 * descriptions. Each public method pairs an address from the URL builder with a reader function
 * and hands both to GetList, which checks the setup, starts the routine and collects what the
 * reader yields. The readers are lazy sequences, and GetList relies on this to keep the items read
 * before an error.
 */
using Newtonsoft.Json.Linq;
using Videos = System.Collections.Generic.List<Orvantis.Catalog.RemoteVideoItemDescription>;

namespace Orvantis.Catalog;

/// <summary>
/// The open API. After an answer that is unreadable part-way, a request reports the error and then what was read.
/// </summary>
public sealed class YoukuRequests : BaseRequests
{
    readonly YoukuRequestUrlBuilder _urlBuilder = new(Platform.Settings);

    protected override bool ReadsErrorPages => false;

    /// <summary>Lists only panoramic videos, whatever the type.</summary>
    public void GetVideosByKeyword(
        string keyword, int count, int type, Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError) =>
        GetList(_urlBuilder.BuildGetVideosByKeywordRequest(keyword, count, type), PanoramicVideos,
            onBeforeRequest, onAfterRequest, onError);

    /// <param name="type">Chooses by the start of the title: 1 for "3D", 2 for "360", 3 for "180", 4 for "270".</param>
    public void GetPlaylistsForUser(
        string userId, int count, int type, Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError) =>
        GetList(_urlBuilder.BuildGetPlaylistsForUserRequest(userId, count), answer => Playlists(answer, type),
            onBeforeRequest, onAfterRequest, onError);

    /// <summary>
    /// Uses the builder's fixed tag search and, unlike the keyword search, keeps videos that are
    /// not panoramic.
    /// </summary>
    public void GetTrendingVideos(Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError)
    {
        OvLog.d(nameof(YoukuRequests), "Getting trending videos");
        GetList(_urlBuilder.BuildGetTrendingRequest(), AllVideos, onBeforeRequest, onAfterRequest, onError);
    }

    public void GetVideosByPlaylistId(
        string playlistId, int count, Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError) =>
        GetList(_urlBuilder.BuildGetVideosByPlaylistIdRequest(playlistId, count), AllVideos,
            onBeforeRequest, onAfterRequest, onError);

    static RemoteVideoItemDescription Video(JToken json) => JsonFieldReaders.ToVideoItemDescription(json, null);

    static IEnumerable<RemoteVideoItemDescription> AllVideos(JToken answer) => Elements(answer, "videos").Select(Video);

    static IEnumerable<RemoteVideoItemDescription> PanoramicVideos(JToken answer) =>
        Elements(answer, "videos").Where(video => video.GetInt("is_panorama") != 0).Select(Video);

    static IEnumerable<RemoteVideoItemDescription> Playlists(JToken answer, int type)
    {
        // Type 3 keeps a playlist titled "180 Beach" and drops "Beach 180". A type outside 1 to 4
        // has no prefix and gives an empty list.
        var prefix = type switch { 1 => "3D", 2 => "360", 3 => "180", 4 => "270", _ => null };
        return Elements(answer, "playlists")
            .Select(playlist => JsonFieldReaders.ToPlaylistItemDescription(playlist, null))
            .Where(playlist =>
                prefix is not null && playlist.Title?.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) == true);
    }

    void GetList(
        string address, Func<JToken, IEnumerable<RemoteVideoItemDescription>> read,
        Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError)
    {
        // Without the client id no routine is started, so neither onBeforeRequest nor
        // onAfterRequest is called.
        if (!Refuse(Setup.Youku, onError))
            AsyncManager.EvaluateRoutine(GetRequestRoutine(address, onBeforeRequest, Read, onError));

        void Read(JToken answer)
        {
            Videos videos = [];
            try
            {
                // Adds items as the reader yields them. If the third of five is unreadable, the
                // first two are already in the list; a reader that built its whole list first
                // would lose them.
                videos.AddRange(read(answer));
            }
            catch (Exception error)
            {
                onError?.Invoke(Describe(error));
            }
            // Runs after an error too, so a caller may get onError followed by a shorter or empty
            // list. It stands outside the try block so that an exception from the callback is not
            // reported as an unreadable answer.
            onAfterRequest?.Invoke(videos);
        }
    }
}
