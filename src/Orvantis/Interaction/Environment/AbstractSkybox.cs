namespace Orvantis.Interaction;

public interface ISkyboxSettings
{
    float SkyboxBrightness { get; set; }

    float SkyboxSaturation { get; set; }

    AbstractSkybox? CurrentSkybox { get; }

    string SkyboxTitle { get; set; }
}

/// <summary>Told the bytes done and the bytes in all; the request is null when nothing is being downloaded.</summary>
public delegate void SkyboxProgress(WebRequest? request, long done, long total);

/// <summary>A panorama to stand behind the windows.</summary>
public abstract class AbstractSkybox(Sprite thumbnail)
{
    public Sprite Thumbnail => thumbnail;

    /// <summary>Null until it has been prepared.</summary>
    public abstract Texture? Texture { get; }

    /// <summary>
    /// Makes <see cref="Texture"/> available and calls <paramref name="onComplete"/>, or calls <paramref name="onError"/>.
    /// </summary>
    public abstract void PrepareTexture(SkyboxProgress? onProgress, Action? onComplete, Action<string>? onError);
}

/// <summary>A skybox that ships with the application.</summary>
public sealed class BuiltInSkybox(Sprite thumbnail, Texture texture) : AbstractSkybox(thumbnail)
{
    public override Texture Texture => texture;

    public override void PrepareTexture(SkyboxProgress? onProgress, Action? onComplete, Action<string>? onError)
    {
        onProgress?.Invoke(null, 100, 100);
        onComplete?.Invoke();
    }
}
