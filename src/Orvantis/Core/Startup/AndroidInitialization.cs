namespace Orvantis.Core;

/// <summary>The device's share of the start-up: the user's language and the hardware buttons.</summary>
public sealed class AndroidInitialization(LocalisationProvider localisationProvider)
{
    public void Init()
    {
        var language = string.Concat(Platform.Device.GetLanguage().Take(2));
        OvLog.d("Language", language);
        localisationProvider.InitWithLocaleTags(language, "en");
        Font.Language = language;

        ThumbnailManager.Init();
        MagnetController.Init();
        HeadphoneController.Init();
    }
}
