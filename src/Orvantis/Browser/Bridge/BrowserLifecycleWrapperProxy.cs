namespace Orvantis.WebBrowser;

/// <summary>Passes the web engine's start and its failures to the main thread, in order with the page's events.</summary>
public sealed class BrowserLifecycleWrapperProxy(IWebEngineListener inner) : IWebEngineListener
{
    public void OnBrowserReady() => AsyncManager.ExecuteOnMainThread(null, _ => inner.OnBrowserReady());

    public void OnFailure(WebEngineFailure failure) => AsyncManager.ExecuteOnMainThread(null, _ => inner.OnFailure(failure));
}
