/*
 * Maps a server's reaction name to its picture; several names may share one, as "love", "like" and
 * "favorite" do. Matching is exact and case-sensitive, so "LOL", null and unknown names all give
 * Empty.
 */
namespace Orvantis.Interaction;

/// <summary>The pictures of the reactions that the content server knows.</summary>
public sealed record ReactionSprites(
    Sprite CuteSprite,
    Sprite LolSprite,
    Sprite ScarySprite,
    Sprite LoveSprite,
    Sprite WinSprite,
    Sprite WowSprite,
    Sprite WtfSprite,
    Sprite FollowedSprite,
    Sprite Empty)
{
    public Sprite GetReactionSprite(string? reaction) => reaction switch
    {
        "cute" => CuteSprite,
        "lol" => LolSprite,
        "scary" => ScarySprite,
        "love" or "like" or "favorite" => LoveSprite,
        "win" => WinSprite,
        "wow" => WowSprite,
        "wtf" or "dislike" => WtfSprite,
        "follow" => FollowedSprite,
        _ => Empty,
    };
}
