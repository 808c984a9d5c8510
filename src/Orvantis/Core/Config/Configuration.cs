/*
 * Joins two sources behind IConfiguration: the flags come from the base class, which gets an empty
 * JSON object, and the platform's answers are forwarded to a single PlatformConfiguration.
 */
namespace Orvantis.Core;

/// <summary>The one configuration service. No server sends flags, so each has its default.</summary>
public sealed class Configuration() : RemoteConfiguration([]), IConfiguration
{
    const string PackageIdentifier = "com.orvantis.main";

    readonly IPlatformConfigurationInternal _platform = new PlatformConfiguration();

    /// <summary>
    /// Built on the first read and then kept, so the prefix must be set before that. The prefix
    /// "opengl-" gives "opengl-cardboard/com.orvantis.main".
    /// </summary>
    public string ClientPlatformHeader =>
        field ??= $"{Platform.Settings.ClientKindPrefix}{_platform.PlatformName}/{PackageIdentifier}";

    public string ClientVersionNameHeader => typeof(Configuration).Assembly.GetName().Version!.ToString(3);

    public bool MicrophoneAvailable => _platform.MicrophoneAvailable;

    public void Init() => _platform.PlatformInitializationCheck();

    public void ShowExitApplicationDialog() => _platform.ShowExitApplicationDialog();

    public IOrigin PlatformInputOrigin() => _platform.PlatformInputOrigin();

    public bool HasPlatformSpecificOrigin() => _platform.HasPlatformSpecificOrigin();

    public bool BookmarksAvailable() => _platform.BookmarksAvailable();
}
