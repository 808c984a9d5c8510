/*
 * Turns the short title lists into sky definitions and builds the sphere that displays a sky. A
 * title is both the name in the list and, in lower case, the stem of its image path, so renaming a
 * sky means renaming its images.
 */
namespace Orvantis.Scenes;

/// <summary>The skies on offer, and the sphere that shows the chosen one.</summary>
public static class Skyboxes
{
    static readonly string[] BuiltIn = ["Dusk", "Stars", "Aurora", "Lagoon"];

    // Under apps/skyboxes/ on the static server.
    static readonly string[] Downloadable = ["Nebula", "Dunes"];

    public static StandartSkyboxList List()
    {
        var server = Platform.Settings.StaticBaseUrl;
        var cloud = new Sprite { Icon = "cloud_download", IconScale = 0.4f, Tint = Theme.MutedText, Plate = Theme.Night };
        // Select is lazy, so definitions and their textures are made when the list is enumerated,
        // and again on a further enumeration. If the check on the server address fails, only the
        // four built-in skies are offered.
        return new(
            BuiltIn.Select(title => new BuiltInSkyboxDefinition(
                title,
                new() { Texture = Texture.FromAsset(AssetName(title, "-thumbnail")) },
                Texture.FromAsset(AssetName(title, ""), TextureFilter.Bilinear, TextureWrap.RepeatSideways))),
            Addresses.IsTrusted(server) ? Downloadable.Select(OnServer) : []);

        DownloadableSkyboxDefinition OnServer(string title) =>
            new(title, cloud, Addresses.Join(server, $"apps/{AssetName(title, "")}"));
    }

    public static SceneObject BuildEnvironment(SceneKit ui)
    {
        var sphere = new SceneObject("Sky").Scaled(1000).Add(new MeshRenderer(Mesh.Sphere(), ui.Sky) { Order = -100 });
        var progress = ui.Label(900, size: Theme.SmallText).At(0, 340);
        var caption = ui.Canvas("SkyboxProgress", Layer.Toast).With(new HeadLocked(Theme.WindowDistance)).Holding(progress);
        // The progress label hangs under the same hidden root as the sphere, so it can be seen
        // only while the root is shown.
        return new SceneObject("Skybox").Holding(sphere, caption).With(new SkyboxView(sphere, progress)).Hidden();
    }

    /// <summary>
    /// "Dusk" with "-thumbnail" gives skyboxes/dusk-thumbnail.jpg. Downloads put apps/ in front of
    /// the same path.
    /// </summary>
    static string AssetName(string title, string suffix) => $"skyboxes/{title.ToLowerInvariant()}{suffix}.jpg";
}
