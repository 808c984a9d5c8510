/*
 * Shows the curated feed or, while a keyword is set, the result of one search. The filter setters
 * store their value and call Restart, which drops the pending request and begins again at page
 * zero. Load waits until the app is initialized and then picks its branch from the fields as they
 * stand at that moment. A curated answer brings a page count, so HasWholeList stays false and
 * every page is a new request; a search answer brings none, so later pages are cut from the list
 * already held.
 */
namespace Orvantis.Catalog;

public enum VideoSource { Youtube, Youku }

/// <summary>The curated 360 feed, page by page from the content server; with a keyword, one search that is paged here.</summary>
public sealed class VeskPanel2(MenuView<VideoElementButton> view) : AbstractVideoMenu(view)
{
    static readonly string[] PossibleReactions = ["cute", "lol", "scary", "favorite", "love", "win", "wow", "wtf"];

    [Inject] readonly TextInput _textInput = null!;
    [Inject] readonly IConfiguration _configuration = null!;
    [Inject] readonly INetworkingManager _networkingManager = null!;

    readonly List<string> _reactionsFilter = [];
    string _keywordFilter = "";

    public required IRemoteVideoSourceApiBridge YoutubeApiBridge { private get; init; }

    public required IRemoteVideoSourceApiBridge YoukuApiBridge { private get; init; }

    /// <summary>Shown while there is a keyword.</summary>
    public required SceneObject FilteredKeywordHolder { private get; init; }

    /// <summary>The reaction buttons, shown while there is none.</summary>
    public required SceneObject EmojiHolder { private get; init; }

    public required Label KeywordText { private get; init; }

    /// <summary>Makes way for the keyboard.</summary>
    public required SceneObject MainWindow { private get; init; }

    public VideoSource Source { get; private set; }

    /// <summary>
    /// The initial true goes straight to the backing field without running the setter, so
    /// construction starts no load. Later assignments call Restart even when the value is the same.
    /// </summary>
    public bool Trending
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = true;

    /// <summary>
    /// Has to agree with what Load delivers: a search hands over all its items at once, a curated
    /// request only those of the page asked for.
    /// </summary>
    protected override bool IsPaginationEmulated => _keywordFilter != "";

    protected override bool ShowsInfo => _keywordFilter == "";

    string SourceFilter => Source == VideoSource.Youku ? "source:youku" : "metaTags:$in:360,source:youtube";

    SocialApi SocialApi => field ??= new(_networkingManager);

    public void SwitchToYoutube() => SwitchTo(VideoSource.Youtube);

    public void SwitchToYouku() => SwitchTo(VideoSource.Youku);

    public void AddReactionFlag(string name)
    {
        // Unknown and repeated names leave the filter as it is, so they cost no reload.
        if (!PossibleReactions.Contains(name) || _reactionsFilter.Contains(name)) return;
        _reactionsFilter.Add(name);
        Restart();
    }

    public void RemoveReactionFlag(string name)
    {
        if (_reactionsFilter.Remove(name)) Restart();
    }

    public void SetKeyWord(string? text)
    {
        // Compared before the field is overwritten. Giving the same keyword again only returns to
        // page zero if its answer has arrived; while that is still awaited, or after a source
        // switch, the search starts anew.
        var isSame = text == _keywordFilter && HasWholeList;
        _keywordFilter = KeywordText.Text = text ?? "";
        FilteredKeywordHolder.SetActive(_keywordFilter != "");
        EmojiHolder.SetActive(_keywordFilter == "");
        if (isSame) ResetPageToZero();
        else Restart();
    }

    public void ClearKeyword() => SetKeyWord("");

    /// <summary>Cancelling the keyboard clears the keyword.</summary>
    public void OpenSearch()
    {
        MainWindow.SetActive(false);
        _textInput.ShowTextInputPanel(_keywordFilter)
            .Then(result => SetKeyWord(result.Text))
            .Finally(() => MainWindow.SetActive(true))
            .LogCatch();
    }

    protected override void Load(ListRequest request) => AsyncManager.WaitUntil(() => AppState.IsInitialized).Then(() =>
    {
        // A newer request may have come during the wait, and the fields read below would then
        // belong to that one.
        if (!request.IsLatest) return;
        if (_keywordFilter == "") LoadCurated(request);
        else if (HasWholeList) request.Keep();
        else Search(request);
    }).LogCatch();

    // A source's own search finds only 360 videos here, but does not mark them so.
    protected override void Prepare(RemoteVideoItemDescription item) => item.IsPanoramic |= _keywordFilter != "";

    void SwitchTo(VideoSource source)
    {
        if (Source == source) return;
        Source = source;
        Restart();
    }

    void LoadCurated(ListRequest request)
    {
        // A message from the setup check ends the request before the server is asked. Otherwise
        // the safe filter is put in front of the source, as in "age:$lt:18,source:youku", and an
        // enabled page limit replaces the server's page count.
        if (request.Refuses(Setup.ContentServer)) return;
        SocialApi.RequestVesk(
            request.Page, PerPage, _configuration.OrvantisSafeFilter ? $"age:$lt:18,{SourceFilter}" : SourceFilter,
            (videos, pages) =>
                request.Complete(videos, _configuration.EnableVeskPageLimit ? _configuration.VeskPageLimit : pages),
            _reactionsFilter, "-trending", request.Fail, Trending);
    }

    void Search(ListRequest request) =>
        (Source == VideoSource.Youku ? YoukuApiBridge : YoutubeApiBridge).RequestCompositedVideolist(
            new()
            {
                Count = MaxItems,
                Fields = "icon, title, metaTags, viewCount, score",
                Query = _keywordFilter,
                Type = VideoKind.Panoramic,
                Filter = SourceFilter,
                Tag = "360",
            },
            request.OrFail("Request videos by keyword failed"));
}
