namespace Orvantis.Interaction;

/// <summary>The environment behind the menus. It keeps the sky's material in step with the user's settings.</summary>
public sealed class SkyboxView(MeshRenderer renderer, Label progressText) : InjectedBehaviour, IEnvironment
{
    const float ToastSeconds = 1.5f;

    [Inject] readonly ISkyboxSettings _skyboxSettings = null!;

    string? _skyboxTitle;
    bool _updatingSkybox;

    public EnvironmentType EnvironmentType => EnvironmentType.Skybox;

    protected override void OnEnable()
    {
        base.OnEnable();
        _skyboxTitle = null;
        OnUpdate();
    }

    // A title chosen during a download waits for its end, so the last one chosen wins.
    protected override void OnUpdate()
    {
        if (_skyboxTitle != _skyboxSettings.SkyboxTitle && !_updatingSkybox) RefreshSkybox();
        renderer.Material.SetFloat("_Brightness", _skyboxSettings.SkyboxBrightness);
        renderer.Material.SetFloat("_Saturation", _skyboxSettings.SkyboxSaturation);
    }

    void RefreshSkybox()
    {
        var title = _skyboxTitle = _skyboxSettings.SkyboxTitle;
        if (_skyboxSettings.CurrentSkybox is not { } candidate) return;
        _updatingSkybox = true;
        candidate.PrepareTexture(
            (_, done, total) => progressText.Text = $"Loading skybox \"{title}\": {InitializationProgress.Percent(done, total)}%",
            () => Show(candidate.Texture),
            error =>
            {
                Toast.ShowText($"Can't load skybox \"{title}\":[{error}]", ToastSeconds);
                Show(null);
            });
    }

    void Show(Texture? texture) => (renderer.Material.MainTexture, _updatingSkybox, progressText.Text) = (texture, false, "");
}
