/*
 * Runs an action at the first browser event that passes both the mask and the test for the tab.
 * CreateAndRegister gives the caller no handle, so the handler ends its own registration after the
 * action.
 */
namespace Orvantis.WebBrowser;

/// <summary>Waits for one change of one tab, or for the user to leave that tab, and acts once.</summary>
public sealed class BrowserEventHandler : IEventHandler<BrowserEvent>
{
    readonly Action? _onAction;
    readonly int _sessionId;
    readonly BrowserEventType _reactionEventMask;
    bool _isDone;

    BrowserEventHandler(Action? onAction, int sessionId, BrowserEventType reactionEventMask) =>
        (_onAction, _sessionId, _reactionEventMask) = (onAction, sessionId, reactionEventMask);

    public static void CreateAndRegister(Action? onAction, int sessionId, BrowserEventType reactionEventMask) =>
        EventPipe.Register(new BrowserEventHandler(onAction, sessionId, reactionEventMask));

    public void OnEvent(BrowserEvent message)
    {
        if (!_isDone && (message.Type & _reactionEventMask) != 0 && Concerns(message)) InvokeActionAndUnregister();
    }

    /// <summary>
    /// An event that names a session must name this one: a handler for session 3 ignores PageLoaded
    /// with 4. The arrow events never match, even if the mask has them.
    /// </summary>
    bool Concerns(BrowserEvent message) => message.Type switch
    {
        BrowserEventType.PageLoaded or BrowserEventType.OnSessionKilled => message.Parameter == _sessionId,
        BrowserEventType.SwitchTab or BrowserEventType.OpenNewTab
            or BrowserEventType.Close or BrowserEventType.CloseAllTabs => true,
        _ => false,
    };

    // The action may itself post a browser event.
    void InvokeActionAndUnregister()
    {
        // Set before the call, because the handler is still registered while the action runs.
        _isDone = true;
        _onAction?.Invoke();
        EventPipe.Unregister(this);
    }
}
