using Orvantis.Player;

namespace Orvantis.WebBrowser;

public enum ViewMode { Quad, Spherical360, Spherical270, Spherical180, Cubical360, Cinerama }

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

    public void SwitchTo(ViewMode mode)
    {
        (ScreenMode Screen, SphericalType? Coverage) shape = mode switch
        {
            ViewMode.Quad => (ScreenMode.Flat, null),
            ViewMode.Spherical360 => (ScreenMode.Panoramic, SphericalType.ST360),
            ViewMode.Spherical270 => (ScreenMode.Panoramic, SphericalType.ST270),
            ViewMode.Spherical180 => (ScreenMode.Panoramic, SphericalType.ST180),
            ViewMode.Cubical360 => (ScreenMode.Cubical, null),
            ViewMode.Cinerama => (ScreenMode.Cinerama, null),
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        foreach (var eye in eyes)
        {
            eye.ScreenMode = shape.Screen;
            if (shape.Coverage is { } coverage) eye.SphericalType = coverage;
        }
    }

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
        SwitchTo(ViewMode.Spherical360);
        SetStereoMode(StereoVideoType.Mono);
        IsAllSet = true;
    }

    public void SetZoomingScale(float scale)
    {
        for (var i = 0; i < zoomed.Length; i++) zoomed[i].LocalScale = _initialScales[i] * scale;
    }

    protected override void OnCreate() => Container.RegisterInstance(this);
}
