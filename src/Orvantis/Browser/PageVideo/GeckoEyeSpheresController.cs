using Orvantis.Player;

namespace Orvantis.WebBrowser;

/// <summary>The pair of screens, one for each eye, on which a page's video plays.</summary>
/// <param name="holder">The object of both screens.</param>
/// <param name="zoomed">What scales each eye's flat and curved screen.</param>
public sealed class GeckoEyeSpheresController(SceneObject holder, EyeSphereComponent[] eyes, Transform[] zoomed) : Component
{
    readonly Vector3[] _initialScales = Array.ConvertAll(zoomed, transform => transform.LocalScale);

    /// <summary>Whether the screens have been given a material.</summary>
    public bool IsAllSet { get; private set; }

    public void ShowViewer() => holder.SetActive(true);

    public void HideViewer() => holder.SetActive(false);

    public void SwitchToQuadMode() => Switch(ScreenMode.Flat);

    public void SwitchToCineramaMode() => Switch(ScreenMode.Cinerama);

    public void SwitchToCubicalMode() => Switch(ScreenMode.Cubical);

    public void SwitchTo360Mode() => Switch(ScreenMode.Panoramic, SphericalType.ST360);

    public void SwitchTo270Mode() => Switch(ScreenMode.Panoramic, SphericalType.ST270);

    public void SwitchTo180Mode() => Switch(ScreenMode.Panoramic, SphericalType.ST180);

    public void SetStereoMode(StereoVideoType mode)
    {
        foreach (var eye in eyes) eye.StereoMode = mode;
    }

    /// <summary>Gives the flat screens the proportions of what one eye sees.</summary>
    public void SetDimensions(Vector2 size)
    {
        foreach (var eye in eyes) eye.Dimensions = size;
    }

    /// <summary>The first material also puts the screens into 360 degrees and mono.</summary>
    public void SetViewingMaterial(Material material)
    {
        foreach (var eye in eyes) eye.SetRendererMaterials(material);
        if (IsAllSet) return;
        SwitchTo360Mode();
        SetStereoMode(StereoVideoType.Mono);
        IsAllSet = true;
    }

    public void SetZoomingScale(float scale)
    {
        for (var i = 0; i < zoomed.Length; i++) zoomed[i].LocalScale = _initialScales[i] * scale;
    }

    protected override void OnCreate() => Container.RegisterInstance(this);

    void Switch(ScreenMode screen, SphericalType? coverage = null)
    {
        foreach (var eye in eyes)
        {
            eye.ScreenMode = screen;
            if (coverage is { } type) eye.SphericalType = type;
        }
    }
}
