/*
 * Shows one page of the newest feed items with pooled elements. RefreshFeed sends the request, and
 * Show swaps the elements when the answer arrives.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

/// <summary>The social feed without fades or messages: it shows a page when asked to, and only logs a failure.</summary>
public sealed class FeedPanel(Template<VRFeedElement> feedItemTemplate, SceneObject contentPanel, BaseVRPages pages)
    : InjectedBehaviour
{
    const int PoolSize = 18;

    [Inject] readonly Navigation _navigation = null!;
    [Inject] readonly INetworkingManager _networkingManager = null!;

    readonly List<VRFeedElement> _currentActiveItems = [];

    /// <summary>
    /// Created on first use and then kept.
    /// </summary>
    TemplatePool<VRFeedElement> Pool => field ??= new(feedItemTemplate, contentPanel, PoolSize);

    /// <summary>Does nothing without a token.</summary>
    public void RefreshFeed(int pageId)
    {
        CheckDependencies();
        if (_networkingManager.Token != "")
            new SocialApi(_networkingManager).RequestNewest(pageId, Show, error => OvLog.e(nameof(FeedPanel), error));
    }

    void Show(List<FeedItem> items, int pageCount)
    {
        pages.TotalPages = pageCount;
        // The old elements go back to the pool before new ones are taken, so they can be used
        // again. Clearing first would lose track of them.
        _currentActiveItems.ForEach(Pool.RecycleTemplateInstance);
        _currentActiveItems.Clear();
        // Caps the page at three elements even if the answer holds more.
        foreach (var item in items.Take(NewestFeed.PerPage))
        {
            _currentActiveItems.Add(Pool.ObtainTemplateInstance());
            _currentActiveItems[^1].Offer(item, _navigation);
        }
    }
}
