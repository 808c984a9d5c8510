namespace Orvantis.Device;

public interface IWebEngineListener
{
    /// <summary>Called once, when sessions may be started.</summary>
    void OnBrowserReady();

    /// <summary>
    /// After any failure but <see cref="WebEngineFailure.Missing"/>, the next load starts afresh and no session is lost.
    /// </summary>
    void OnFailure(WebEngineFailure failure);
}

public enum WebEngineFailure
{
    /// <summary>Chromium is not installed. The engine never becomes ready.</summary>
    Missing,

    /// <summary>The active page crashed.</summary>
    PageCrashed,

    /// <summary>The engine died, or would not start.</summary>
    EngineCrashed,
}
