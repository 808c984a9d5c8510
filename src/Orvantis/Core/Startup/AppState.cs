namespace Orvantis.Core;

public static class AppState
{
    static AppState() => RunState.OnReset(() => WorkOffline = IsInitialized = false);

    /// <summary>The application treats the network as unavailable.</summary>
    public static bool WorkOffline { get; set; }

    /// <summary>The start-up sequence has finished.</summary>
    public static bool IsInitialized { get; set; }
}
