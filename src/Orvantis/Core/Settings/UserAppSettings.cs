using Newtonsoft.Json;

namespace Orvantis.Core;

public interface IViewDistanceSettings
{
    float ViewDistance { get; set; }
}

/// <summary>The user's choices that survive a restart, and the skyboxes among which one is chosen.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAppSettings : ISkyboxSettings, IViewDistanceSettings
{
    public const string FileName = "userAppSettings.txt";

    const string Yes = "yes", No = "no";

    [JsonProperty] float _skyboxBrightness, _skyboxSaturation, _viewDistance, _sfxVolume;
    [JsonProperty] string? _skyboxTitle = "", _autoclickEnabled = "", _rotateViewEnabled = "";

    OrderedDictionary<string, AbstractSkybox> _skyboxes = [];
    Autoclick? _autoclick;
    string? _standInTitle;

    public event Action<float>? OnSFXVolumeChange;

    /// <summary>The engine time of the last change.</summary>
    public double LastUpdateTime { get; private set; }

    public bool IsDirty { get; private set; }

    public float SkyboxBrightness { get => _skyboxBrightness; set => Store(ref _skyboxBrightness, value); }

    public float SkyboxSaturation { get => _skyboxSaturation; set => Store(ref _skyboxSaturation, value); }

    public float ViewDistance { get => _viewDistance; set => Store(ref _viewDistance, value); }

    /// <summary>The skybox shown. Until the user chooses one, that may be one standing in for the stored choice.</summary>
    public string SkyboxTitle
    {
        get => _standInTitle ?? _skyboxTitle ?? "";
        set
        {
            _standInTitle = null;
            Store(ref _skyboxTitle, value);
        }
    }

    public bool RotateViewEnabled { get => _rotateViewEnabled != No; set => Store(ref _rotateViewEnabled, value ? Yes : No); }

    /// <summary>In decibels.</summary>
    public float SFXVolume
    {
        get => _sfxVolume;
        set
        {
            Store(ref _sfxVolume, value);
            OnSFXVolumeChange?.Invoke(value);
        }
    }

    public bool AutoclickEnabled
    {
        get => _autoclickEnabled != No;
        set
        {
            Store(ref _autoclickEnabled, value ? Yes : No);
            SetAutoclickState(_autoclick);
        }
    }

    public AbstractSkybox? CurrentSkybox => GetSkybox(SkyboxTitle);

    public int SkyboxCount => _skyboxes.Count;

    static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>
    /// Reads the file, or writes the defaults when there is none to read. Unsaved changes are saved on quitting.
    /// </summary>
    public static UserAppSettings LoadSettings()
    {
        if (Json.Load<UserAppSettings>(FilePath) is not { } settings)
        {
            settings = new() { _viewDistance = 3 };
            settings.SaveSettings();
        }
        if (string.IsNullOrEmpty(settings._autoclickEnabled)) settings._autoclickEnabled = Yes;
        AsyncManager.OnApplicationClose += () =>
        {
            if (settings.IsDirty) settings.SaveSettings();
        };
        return settings;
    }

    /// <summary>A write that fails leaves the settings dirty, so that the next save tries again.</summary>
    public void SaveSettings()
    {
        if (Json.Save(FilePath, this)) IsDirty = false;
    }

    public void SetDirty() => (LastUpdateTime, IsDirty) = (Time.Now, true);

    /// <summary>Applies the stored choice to the dwell timer, now and after every change.</summary>
    public void SetAutoclickState(Autoclick? autoclick)
    {
        _autoclick = autoclick;
        if (_autoclickEnabled is Yes or No) autoclick?.ToggleAutoclick(_autoclickEnabled == Yes);
    }

    /// <summary>Takes the skyboxes of a list; a stored title that is not among them gives way to the first.</summary>
    public void PrepareSkyboxes(StandartSkyboxList list)
    {
        _skyboxes = list.GetSkyboxes();
        if (_skyboxes.Count > 0 && !_skyboxes.ContainsKey(SkyboxTitle)) SkyboxTitle = _skyboxes.GetAt(0).Key;
    }

    /// <summary>
    /// Shows the first built-in skybox in place of the chosen one for the rest of the run, or until the user chooses. The
    /// choice stays stored, so that it is tried again the next time.
    /// </summary>
    public void StandInForCurrentSkybox() =>
        _standInTitle = _skyboxes.FirstOrDefault(skybox => skybox.Value is BuiltInSkybox).Key;

    public AbstractSkybox? GetSkybox(string title) => _skyboxes.GetValueOrDefault(title);

    public void PopulateSkyboxTitles(List<string> listToFill)
    {
        listToFill.Clear();
        listToFill.AddRange(_skyboxes.Keys);
    }

    void Store<T>(ref T setting, T value)
    {
        setting = value;
        SetDirty();
    }
}
