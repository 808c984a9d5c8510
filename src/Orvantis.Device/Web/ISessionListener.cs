namespace Orvantis.Device;

public interface ISessionListener
{
    /// <summary>A session was started, or switched to.</summary>
    void OnActiveSessionIdChanged(int sessionId);

    void OnSessionKilled(int sessionId);
}
