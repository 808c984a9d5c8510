/*
 * A paged menu over the newest feed items, where each page is its own request. LoadPage checks the
 * settings, asks the server and keeps the answer in _feedItems, from which Bind fills the
 * elements.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

/// <summary>The newest videos of the social feed, page by page from the content server.</summary>
public sealed class FeedPanel2(MenuView<VRFeedElement> view) : AbstractPaginatedMenu<VRFeedElement>(view)
{
    [Inject] readonly Navigation _navigation = null!;
    [Inject] readonly INetworkingManager _networkingManager = null!;

    /// <summary>
    /// Holds the current page only, so ids count from 0 within that page.
    /// </summary>
    List<FeedItem> _feedItems = [];
    int _latestRequest;

    protected override int PerPage => NewestFeed.PerPage;

    protected override bool IsPaginationEmulated => false;

    protected override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
    {
        // Numbers the requests so that Show can recognise an outdated answer.
        var request = ++_latestRequest;
        var token = _networkingManager.Token;
        var missing =
            Setup.Needs((nameof(HubSettings.ApiBaseUrl), Platform.Settings.ApiBaseUrl), (nameof(HubSettings.ApiToken), token));
        if (missing is not null) onFailure(token == "" ? $"You have to authorize to watch this content\n{missing}" : missing);
        else new SocialApi(_networkingManager).RequestNewest(page, Show, Fail);

        void Show(List<FeedItem> items, int pageCount)
        {
            // A late answer for a page the user has left is dropped and calls neither callback.
            if (request != _latestRequest) return;
            (_feedItems, TotalPages) = (items, pageCount);
            // The items are stored before this, because CheckBoundaries and Bind read them. An
            // empty page is reported as a failure to get its message shown.
            if (items.Count > 0) onSuccess();
            else onFailure(ListMessages.Empty());
        }

        void Fail(string text)
        {
            onFailure(ListMessages.Failure(text));
            OvLog.e(GetTag(), text);
        }
    }

    protected override bool CheckBoundaries(int id) => id < _feedItems.Count;

    protected override void Bind(VRFeedElement item, int id) => item.Offer(_feedItems[id], _navigation);

    protected override void Unbind(VRFeedElement item)
    {
        item.Unbind();
        item.OnButtonClick.RemoveAllListeners();
    }
}
