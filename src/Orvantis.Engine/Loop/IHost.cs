namespace Orvantis.Engine;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    /// <summary>Plays a clip to its end over whatever else is playing. A gain of 1 leaves it as it is.</summary>
    void PlaySound(AudioClip clip, float gain);

    /// <summary>Opens a web address in the system's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Stretches all of one texture over another.</summary>
    void CopyTexture(Texture source, RenderTexture target);

    /// <inheritdoc cref="Texture.Upload"/>
    void Upload(Texture texture);

    /// <summary>Frees the textures and meshes that nothing refers to any more.</summary>
    void UnloadUnusedAssets();
}
