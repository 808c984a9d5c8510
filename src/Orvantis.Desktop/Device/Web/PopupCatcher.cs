using System.Text.Json;

namespace Orvantis.Desktop;

/// <summary>
/// Closes every window that a page opens, as soon as its address is known and before anything is fetched from there.
/// </summary>
static class PopupCatcher
{
    // A page may open a blank window first, and give it an address when its server has answered.
    static readonly TimeSpan LongestBlank = TimeSpan.FromSeconds(5);

    /// <param name="caught">Given the target id of the opener, and the address.</param>
    public static void Watch(DevTools browser, Action<string, string> caught)
    {
        browser.On("Target.attachedToTarget", attached =>
        {
            if (attached.Field("waitingForDebugger")?.GetBoolean() != true || browser.ChildOf(attached) is not { } window) return;
            var target = attached.Field("targetInfo");
            if (target.Text("openerId").Length > 0) EngineThread.Start(Catch(browser, window, target, caught));
            window.Send("Runtime.runIfWaitingForDebugger");
        });
        browser.Send("Target.setAutoAttach",
            new { autoAttach = true, waitForDebuggerOnStart = true, flatten = true, filter = new[] { new { type = "page" } } });
    }

    static async Task Catch(DevTools browser, DevTools window, JsonElement? target, Action<string, string> caught)
    {
        var address = new TaskCompletionSource<string>();
        window.On("Fetch.requestPaused", paused =>
        {
            window.Send("Fetch.failRequest", new { requestId = paused.Text("requestId"), errorReason = "Aborted" });
            address.TrySetResult(paused.Field("request").Text("url") + paused.Field("request").Text("urlFragment"));
        });
        window.Send("Fetch.enable", new { patterns = new[] { new { resourceType = "Document" } } });

        await Task.WhenAny(address.Task, Task.Delay(LongestBlank));
        browser.Send("Target.closeTarget", new { targetId = target.Text("targetId") });
        if (address.Task.IsCompleted) caught(target.Text("openerId"), address.Task.Result);
    }
}
