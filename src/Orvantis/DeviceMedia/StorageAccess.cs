namespace Orvantis.DeviceMedia;

public static class StorageAccess
{
    const float NoticeSeconds = 5;

    /// <summary>Whether a list may read the device's storage. If not, the user is told.</summary>
    public static bool Ensure()
    {
        if (PermissionsHelper.EnsurePermission(Permissions.ExternalStorage)) return true;
        Toast.ShowText(LocalisationProvider.GetResourceString("local_videos_need_access"), NoticeSeconds);
        return false;
    }
}
