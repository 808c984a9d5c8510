/*
 * Splits the platform's answers in two: the abstract class fixes the shared ones, with dialog and
 * initialization check doing nothing, and the sealed class supplies the name, the configuration
 * address and the microphone state.
 */
namespace Orvantis.Core;

/// <summary>What the platforms with a head-mounted viewer have in common.</summary>
public abstract class GooglevrPlatformConfiguration : IPlatformConfigurationInternal
{
    public abstract string PlatformName { get; }

    public abstract string RemoteConfigurationFile { get; }

    public abstract bool MicrophoneAvailable { get; }

    public void ShowExitApplicationDialog() { }

    public void PlatformInitializationCheck() { }

    public IOrigin PlatformInputOrigin() => new GooglevrSpecificOrigin();

    public bool HasPlatformSpecificOrigin() => true;

    public bool BookmarksAvailable() => true;
}

public sealed class PlatformConfiguration : GooglevrPlatformConfiguration
{
    public override string PlatformName => "cardboard";

    /// <summary>
    /// The name is part of the path, here apps/configuration/cardboard.json, so renaming the
    /// platform also moves this address.
    /// </summary>
    public override string RemoteConfigurationFile =>
        Addresses.Join(Platform.Settings.StaticBaseUrl, $"apps/configuration/{PlatformName}.json");

    public override bool MicrophoneAvailable => Platform.Device.HasMicrophone;
}
