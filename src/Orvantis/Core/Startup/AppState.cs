namespace Orvantis.Core;

public static class AppState
{
    const float ConnectivityPeriod = 2, AssetUnloadingPeriod = 5;

    static INetworkConnectivityDetector? _detector;

    static AppState() => RunState.OnReset(() => (_detector, WorkOffline, IsInitialized) = (null, false, false));

    /// <summary>The application treats the network as unavailable.</summary>
    public static bool WorkOffline { get; set; }

    /// <summary>The start-up sequence has finished.</summary>
    public static bool IsInitialized { get; set; }

    public static bool NetworkConnectivityPermissionGranted => Detector.IsNetworkStateAccessGranted();

    public static bool ConnectedToInternet => Detector.CheckInternetConnectivity();

    static INetworkConnectivityDetector Detector => _detector ??= Platform.Device.CreateNetworkConnectivityDetector();

    /// <summary>Asks the device now, where <see cref="WorkOffline"/> may be two seconds old.</summary>
    public static bool CheckConnectivityImmediate() => ConnectedToInternet;

    /// <summary>Keeps <see cref="WorkOffline"/> current, if the device lets the hub see the network's state.</summary>
    public static Routine StartWorkOfflineChecker() => AsyncManager.EvaluateRoutine(CheckConnectivity());

    public static Routine StartUnloadUnusedAssetsPeriodically() =>
        AsyncManager.EvaluateRoutine(Every(AssetUnloadingPeriod, Runtime.UnloadUnusedAssets));

    static IEnumerator CheckConnectivity()
    {
        if (NetworkConnectivityPermissionGranted)
            yield return Every(ConnectivityPeriod, () => WorkOffline = !ConnectedToInternet);
    }

    static IEnumerator Every(float seconds, Action action)
    {
        var period = Wait.Seconds(seconds);
        while (true)
        {
            yield return period;
            action();
        }
    }
}
