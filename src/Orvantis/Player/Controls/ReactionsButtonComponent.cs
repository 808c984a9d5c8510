using System.Globalization;
using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>Shows how many have reacted to an online video, and the user's own reaction.</summary>
public sealed class ReactionsButtonComponent : Component, IVideoPlayerButton
{
    const string Dislike = "dislike";

    int _reactionCount;
    string _reaction = "";

    public required SceneObject EmojiPanel { private get; init; }

    public required ReactionSprites Reactions { private get; init; }

    public required Label EmotionsCountText { private get; init; }

    public required VRButton UpVoteButton { private get; init; }

    public required VRButton DownVoteButton { private get; init; }

    /// <summary>Stands in for the up vote once the user has reacted, with the picture of the reaction.</summary>
    public required VRButton UncommentButton { private get; init; }

    public required VRButton DownvoteActiveButton { private get; init; }

    public required SceneObject VoteControl { private get; init; }

    public VideoWatchType VideoWatchType => VideoWatchType.Remote;

    public void OnVideoStarted(IVideoPlayer videoPlayer)
    {
        var item = videoPlayer.Session?.CurrentDescription as RemoteVideoItemDescription;
        SetReactionCount(item?.ReactionCount ?? 0);
        SetReactionState("", updateCount: false);
        VoteControl.SetActive(item is not null);
        EmojiPanel.SetActive(false);
    }

    public void OnVideoEnded() => VoteControl.SetActive(false);

    public void SetReactionCount(int count) =>
        (_reactionCount, EmotionsCountText.Text) = (count, count.ToString(CultureInfo.InvariantCulture));

    /// <param name="reaction">Empty for none.</param>
    /// <param name="updateCount">Whether the count takes back the previous reaction and takes in this one.</param>
    public void SetReactionState(string reaction, bool updateCount)
    {
        var vote = VoteOf(reaction);
        UpVoteButton.SceneObject.SetActive(vote <= 0);
        UncommentButton.SceneObject.SetActive(vote > 0);
        DownVoteButton.SceneObject.SetActive(vote >= 0);
        DownvoteActiveButton.SceneObject.SetActive(vote < 0);
        if (vote > 0)
        {
            UncommentButton.SceneObject.Get<Image>()!.Sprite = Reactions.GetReactionSprite(reaction);
            UncommentButton.OnButtonClick.SetListener(OpenReactionsPanel);
        }
        if (updateCount && vote != 0) SetReactionCount(_reactionCount + vote - VoteOf(_reaction));
        _reaction = reaction;
    }

    public void OpenReactionsPanel() => EmojiPanel.SetActive(!EmojiPanel.ActiveSelf);

    static int VoteOf(string reaction) => reaction switch { "" => 0, Dislike => -1, _ => 1 };
}
