using System.Net.NetworkInformation;

namespace Orvantis.Desktop;

/// <summary>Online while a network interface is up, or the content server is on this machine. No host is probed.</summary>
public sealed class ConnectivityDetector : INetworkConnectivityDetector, IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    // Listing the interfaces reads files, which a frame must not.
    readonly Timer? _poll;
    volatile bool _isOnline = true;

    public ConnectivityDetector(HubSettings settings)
    {
        if (!Addresses.IsLoopback(settings.ApiBaseUrl))
            _poll = new(_ => _isOnline = IsAnyInterfaceUp(), null, TimeSpan.Zero, Period);
    }

    public bool IsNetworkStateAccessGranted() => true;

    public bool CheckInternetConnectivity() => _isOnline;

    public void Dispose() => _poll?.Dispose();

    static bool IsAnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces; requests then find out for themselves.
            return true;
        }
    }
}
