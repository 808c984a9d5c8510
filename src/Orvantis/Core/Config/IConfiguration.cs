namespace Orvantis.Core;

/// <summary>The feature flags.</summary>
public interface IRemoteConfiguration
{
    bool YoutubeSafeFilter { get; }

    bool OrvantisSafeFilter { get; }

    bool EnableYoutubeApp { get; }

    bool EnableYoukuApp { get; }

    bool EnableReactionFilter { get; }

    bool EnableVeskSearch { get; }

    /// <summary>The most pages that the curated feed shows, when <see cref="EnableVeskPageLimit"/> is set.</summary>
    int VeskPageLimit { get; }

    bool EnableVeskPageLimit { get; }

    string PromoVideoId { get; }
}

/// <summary>The constants of the platform.</summary>
public interface IPlatformConfiguration
{
    bool MicrophoneAvailable { get; }

    void ShowExitApplicationDialog();

    IOrigin PlatformInputOrigin();

    bool HasPlatformSpecificOrigin();

    bool BookmarksAvailable();
}

public interface IPlatformConfigurationInternal : IPlatformConfiguration
{
    string PlatformName { get; }

    string RemoteConfigurationFile { get; }

    void PlatformInitializationCheck();
}

/// <summary>The flags, the platform's constants, and how the hub introduces itself to the content server.</summary>
public interface IConfiguration : IRemoteConfiguration, IPlatformConfiguration
{
    string ClientPlatformHeader { get; }

    string ClientVersionNameHeader { get; }
}
