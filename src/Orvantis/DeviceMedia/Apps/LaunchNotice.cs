namespace Orvantis.DeviceMedia;

public static class LaunchNotice
{
    const float Seconds = 3;

    /// <summary>Launches an application, and tells the user if it does not start.</summary>
    public static void Around(Action launch)
    {
        try
        {
            launch();
        }
        catch (IOException error)
        {
            OvLog.e(nameof(LaunchNotice), error.Message);
            Toast.ShowText(LocalisationProvider.GetResourceString("apps_launch_failed"), Seconds);
        }
    }
}
