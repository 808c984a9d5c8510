namespace Orvantis.Device;

/// <summary>Both answers come at once: they are asked for inside a frame.</summary>
public interface INetworkConnectivityDetector
{
    bool IsNetworkStateAccessGranted();

    bool CheckInternetConnectivity();
}
