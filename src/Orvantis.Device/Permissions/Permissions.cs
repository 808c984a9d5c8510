/*
 * Names the permissions that IDevice.EnsurePermission can be asked about.
 */
namespace Orvantis.Device;

public enum Permissions { None, ExternalStorage, Speech }
