/*
 * Holds the query for the newest Youku and Youtube items and the way an element offers one.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

/// <summary>What the two feed panels share.</summary>
static class NewestFeed
{
    /// <summary>
    /// Both the size requested from the server and the number of elements that the panels show.
    /// </summary>
    public const int PerPage = 3;

    const string Fields =
        "metaTags,_id,title,icon,created_ts,count,source,viewCount,duration,users,isBookmarkedByMe,commentCount";

    public static void RequestNewest(this SocialApi api, int page, Action<List<FeedItem>, int> success, Action<string> failure) =>
        api.RequestFeed(
            success, reactions: null, trending: null, "source:youku|source:youtube", Fields, "-created", page, PerPage, failure);

    /// <summary>
    /// Setting the listener here ties the click to the item that Init has just displayed.
    /// </summary>
    public static void Offer(this VRFeedElement element, FeedItem item, Navigation navigation)
    {
        element.Init(item);
        element.OnButtonClick.SetListener(() => navigation.OpenVideoPlayerWindow((RemoteVideoItemDescription)item));
    }
}
