/*
 * Relays both session reports through one carrier pool, with the bare session id as the argument,
 * so that they reach the inner listener in the order they came.
 */
namespace Orvantis.WebBrowser;

/// <summary>Passes the web engine's session reports to the main thread.</summary>
public sealed class GeckoSessionListenerWrapperProxy(ISessionListener inner) : ISessionListener
{
    readonly CarrierPool<ISessionListener, int> _pool = new(inner, capacity: 4);

    public void OnActiveSessionIdChanged(int sessionId) =>
        _pool.Relay(sessionId, static (to, id) => to.OnActiveSessionIdChanged(id));

    public void OnSessionKilled(int sessionId) => _pool.Relay(sessionId, static (to, id) => to.OnSessionKilled(id));
}
