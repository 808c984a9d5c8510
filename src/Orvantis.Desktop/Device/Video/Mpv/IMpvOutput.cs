namespace Orvantis.Desktop;

/// <summary>
/// Brings a player's frames into a texture of the pool. Its calls may wait, and are for the player's own thread.
/// </summary>
interface IMpvOutput
{
    PooledTexture Texture { get; }

    /// <summary>The settings that the player needs for this output.</summary>
    (string Name, string Value)[] Options { get; }

    /// <summary>Whether it turns the picture as the file asks.</summary>
    bool Rotates { get; }

    /// <summary>Returns when frames can be drawn.</summary>
    void Open(MpvCore core);

    /// <summary>Nothing is drawn until the size is known.</summary>
    void Resize(int width, int height);

    /// <summary>Returns when the core is no longer used. The texture must have been disposed.</summary>
    void Close();
}
