/*
 * Draws three textures of 256 from icons in the theme's muted colours and keeps them in one
 * LoadingImages component, so list items can share them.
 */
namespace Orvantis.Scenes;

/// <summary>What list items show until their own picture arrives.</summary>
static class Placeholders
{
    public static SceneObject Build() => new SceneObject(nameof(LoadingImages)).With(new LoadingImages
    {
        Avatar = Draw("web_asset", 0.4f),
        Video = Draw("movie", 0.2f),
        Article = Draw("public", 0.4f),
    });

    static Texture Draw(string icon, float iconScale) =>
        new(IconPicture.Draw(icon, 256, iconScale, Theme.DisabledText, Theme.Well));
}
