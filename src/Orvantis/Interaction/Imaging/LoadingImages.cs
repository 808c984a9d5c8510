namespace Orvantis.Interaction;

/// <summary>The placeholders that list items show until their own picture arrives.</summary>
public sealed class LoadingImages : Singleton<LoadingImages>
{
    public static Texture? AvatarSprite => Instance?.Avatar;

    public static Texture? VideoResource => Instance?.Video;

    public static Texture? ArticleResource => Instance?.Article;

    public Texture? Avatar { private get; init; }

    public Texture? Video { private get; init; }

    public Texture? Article { private get; init; }
}
