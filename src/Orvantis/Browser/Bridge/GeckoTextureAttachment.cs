/*
 * Names the choices for where a video is drawn, and turns each into the matching call of the web
 * engine.
 */
namespace Orvantis.WebBrowser;

/// <summary>Where a page's video is drawn.</summary>
public enum GeckoTextureAttachment
{
    /// <summary>Undecided: the video asks again.</summary>
    Entry = -1,

    /// <summary>In its page.</summary>
    KeepGecko = 1,

    /// <summary>On the VR screens.</summary>
    UseExternal = 2,
}

public static class WebEngineExtensions
{
    public static void SetTextureAttachment(this IWebEngine engine, GeckoTextureAttachment attachment, int handle)
    {
        switch (attachment)
        {
            case GeckoTextureAttachment.KeepGecko:
                engine.SetTextureAttachmentKeepGecko(handle);
                break;
            case GeckoTextureAttachment.UseExternal:
                engine.SetTextureAttachmentUseExternal(handle);
                break;
            // This answer names no video, so the handle is ignored.
            case GeckoTextureAttachment.Entry:
                engine.SetTextureAttachmentEntry();
                break;
            // The enum has no member for 0, so a default value that was never set ends here
            // instead of passing for a choice.
            default:
                throw new ArgumentOutOfRangeException(nameof(attachment), attachment, null);
        }
    }
}
