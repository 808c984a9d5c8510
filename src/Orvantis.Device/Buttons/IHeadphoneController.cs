namespace Orvantis.Device;

/// <summary>Watches the button of wired headphones.</summary>
public interface IHeadphoneController
{
    void Start();

    void Stop();
}

public interface IHeadphonesEventListener
{
    /// <param name="action">"ACTION_DOWN" or "ACTION_UP".</param>
    /// <param name="key">The key's name; the call button is "KEYCODE_HEADSETHOOK".</param>
    void OnEvent(string action, string key);
}
