namespace Orvantis.Core;

public static class PermissionsHelper
{
    /// <summary>Whether the feature that needs the permission may go on.</summary>
    public static bool EnsurePermission(Permissions permission) => Platform.Device.EnsurePermission(permission);
}
