namespace Orvantis.Device;

/// <summary>Watches the magnet switch on the side of the viewer.</summary>
public interface IMagnetController
{
    void Start();

    void Stop();
}

public interface IMagnetControllerListener
{
    void OnClick();
}
