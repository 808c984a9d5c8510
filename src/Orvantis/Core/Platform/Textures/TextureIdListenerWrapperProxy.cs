/*
 * Stands between a producer and an inner listener: Ready and Recycle each pass their work, log
 * lines included, to AsyncManager, which runs it on the main thread.
 */
namespace Orvantis.Core;

/// <summary>Relays a producer's reports to its entry on the main thread.</summary>
public sealed class TextureIdListenerWrapperProxy(ITextureIdListenerWrapperProxy inner, string tag)
    : ITextureIdListenerWrapperProxy
{
    public void Ready(int textureId) => AsyncManager.ExecuteOnMainThread(inner, _ =>
    {
        Note("!!! texture is ready.");
        Note($"!!! texture: Ready method called with a textureId = {textureId}.");
        inner.Ready(textureId);
    });

    public void Recycle() => AsyncManager.ExecuteOnMainThread(inner, _ =>
    {
        Note("!!! texture is recycling.");
        inner.Recycle();
    });

    /// <summary>
    /// An empty tag silences the log only; the report is still relayed.
    /// </summary>
    void Note(string line)
    {
        if (tag.Length > 0) Log.Info($"{line} tag:{tag}");
    }
}
