/*
 * Keeps the playlist and the keyword of a video window and gives derived windows two ready
 * requests for their Load. Open sets the playlist first, then the title and the keyword, and only
 * then shows the window.
 */
namespace Orvantis.Catalog;

/// <summary>A window of videos: those of a playlist or of the trending list, or what a keyword finds.</summary>
public abstract class VideoListWindow(CatalogWindowView view, SearchHeader header) : CatalogWindow(view)
{
    [Inject] readonly TextInput _textInput = null!;

    public string PlaylistId { get; private set; } = "";

    public string Keyword => KeyWordsFilter.Value;

    /// <summary>Whether a keyword starts the list again also when it is the one the list has.</summary>
    protected virtual bool RestartsOnEveryKeyword => false;

    /// <summary>
    /// Created on first use, when SceneObject can be read. The text input goes in as a function, so
    /// the injected field is read only when it is needed.
    /// </summary>
    KeywordFilter KeyWordsFilter => field ??= new(SceneObject, header, () => _textInput, Restart, RestartsOnEveryKeyword);

    public void Open(string? playlistId, string? keyword, string? title)
    {
        // Null and an empty id count as the same playlist. Opening the current playlist again does
        // not restart the list here.
        if (PlaylistId != (playlistId ?? ""))
        {
            PlaylistId = playlistId ?? "";
            Restart();
        }
        SetTitle(title);
        SetKeyword(keyword);
        Open();
    }

    /// <summary>
    /// The filtered header introduces the keyword, so "Cats" becomes "Cats:" there.
    /// </summary>
    public void SetTitle(string? title) => (header.TitleText.Text, header.TitleTextFiltered.Text) = (title, title + ":");

    public void SetKeyword(string? keyword) => KeyWordsFilter.Set(keyword);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeyWordsFilter.ConnectButtons();
    }

    protected void RequestPlaylistVideos(IRemoteVideoSourceApiBridge bridge, ListRequest request) => bridge.RequestListOfVideos(
        new VideoByPlaylistRequestParams { PlaylistId = PlaylistId, Count = MaxItems },
        request.OrFail($"Failed to load videos for playlist {PlaylistId}"));

    /// <summary>
    /// The with expression copies the parameters, so templates that callers share stay unchanged.
    /// Count and Fields are replaced whatever the caller has set.
    /// </summary>
    protected void RequestComposite(
        IRemoteVideoSourceApiBridge bridge, ListRequest request, CompositedVideolistRequestParams what) =>
        bridge.RequestCompositedVideolist(
            what with { Count = MaxItems, Fields = "icon, title, metaTags" },
            request.OrFail($"Failed to load videos by keyword {Keyword}"));
}
