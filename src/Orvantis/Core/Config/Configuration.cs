namespace Orvantis.Core;

public sealed class Configuration : IConfiguration
{
    public bool EnableYoutubeApp => true;

    public bool EnableYoukuApp => true;

    public bool MicrophoneAvailable => Platform.Device.HasMicrophone;

    public void ShowExitApplicationDialog() { }

    public IOrigin PlatformInputOrigin() => new GooglevrSpecificOrigin();

    public bool HasPlatformSpecificOrigin() => true;
}
