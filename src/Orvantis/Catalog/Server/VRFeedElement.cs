/*
 * Fills the labels, picture and play button from a feed item and passes clicks on to
 * OnButtonClick. Init can run again with another item on the same element, which is why it first
 * clears what the last one left.
 */
namespace Orvantis.Catalog;

/// <summary>Shows one record of the social feed.</summary>
public sealed class VRFeedElement : InjectedBehaviour
{
    public required RawImage RawImage { private get; init; }

    public required VRButton PlayButton { private get; init; }

    public VRButton? CommentsButton { private get; init; }

    public required Label TitleText { private get; init; }

    public required Label CommentsCountText { private get; init; }

    public EventList OnButtonClick { get; } = new();

    /// <summary>The record on show, as the player takes it.</summary>
    public RemoteVideoItemDescription? VideoItemDescription { get; private set; }

    public void Init(FeedItem item)
    {
        TitleText.Text = item.Title ?? "";
        CommentsCountText.Text = LocalisationProvider.GetFormatted("feed_element_comments_count", item.CommentCount);
        VideoItemDescription = item;
        // Without this, a second Init would add OnClick again and one press would be reported
        // twice.
        PlayButton.OnButtonClick.RemoveAllListeners();
        PlayButton.OnButtonClick.AddListener(OnClick);
        CommentsButton?.OnButtonClick.RemoveAllListeners();
        // Keeps the previous record's picture from showing while the new one loads.
        RawImage.Texture = null;
        RawImage.GoodOldLoadTexture(item.Icon);
    }

    public void OnClick() => OnButtonClick.Invoke();

    public void Unbind() { }
}
