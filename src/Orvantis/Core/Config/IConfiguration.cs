namespace Orvantis.Core;

public interface IRemoteConfiguration
{
    bool EnableYoutubeApp { get; }

    bool EnableYoukuApp { get; }
}

public interface IPlatformConfiguration
{
    bool MicrophoneAvailable { get; }

    void ShowExitApplicationDialog();

    IOrigin PlatformInputOrigin();

    bool HasPlatformSpecificOrigin();
}

/// <summary>The feature flags and the constants of the platform.</summary>
public interface IConfiguration : IRemoteConfiguration, IPlatformConfiguration;
