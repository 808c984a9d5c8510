namespace Orvantis.Player;

/// <summary>The value is the renderer's place in an eye's list.</summary>
public enum ViewerRendererType { Sphere, Quad, Convex, Cubical }

public sealed record SphericalSettings(Mesh Mesh360, Mesh Mesh270, Mesh Mesh180);

/// <summary>The four shapes of one eye. Their meshes show a texture upright that has its top row at v = 0.</summary>
public sealed record EyeRenderers(MeshRenderer Sphere, MeshRenderer Quad, MeshRenderer Cinerama, MeshRenderer Cube);

/// <summary>
/// Shows one eye its share of a video, on one of four shapes. What it changes outside itself, the camera's zoom and the
/// sky's exposure, holds only while it is shown.
/// </summary>
/// <param name="renderers">The flat and the curved one each sit in a holder of their own.</param>
public sealed class EyeSphereComponent(Eyes targetEye, EyeRenderers renderers, SphericalSettings sphericalSettings, Material sky)
    : Component, IEyeSphereView
{
    public const float InitialFov = 60;

    readonly MeshRenderer[] _renderers = [renderers.Sphere, renderers.Quad, renderers.Cinerama, renderers.Cube];
    readonly TheaterSettingsContainer _quad =
        new(renderers.Quad.Transform.Parent!, new FlatTheaterScreenScaler(renderers.Quad.Transform));
    readonly TheaterSettingsContainer _convex =
        new(renderers.Cinerama.Transform.Parent!, new CineramaTheaterScreenScaler(renderers.Cinerama.Transform));

    ViewerRendererType _lastRenderer2dType = ViewerRendererType.Quad;
    Camera? _eyeCamera;
    Routine? _hudRoutine;
    float _zoomLevel = 1;

    public ScreenMode ScreenMode
    {
        get;
        set
        {
            field = value;
            if (value == ScreenMode.Flat) _lastRenderer2dType = ViewerRendererType.Quad;
            if (value == ScreenMode.Cinerama) _lastRenderer2dType = ViewerRendererType.Convex;
            if (value == ScreenMode.Cubical && IsHUD) ToggleHUD();
            SelectScreen();
            if (IsActiveAndEnabled) ExposeSky(value != ScreenMode.Panoramic);
        }
    }

    /// <summary><see cref="SphericalType.Flat"/> leaves the sphere as it is.</summary>
    public SphericalType SphericalType
    {
        set => renderers.Sphere.Mesh = value switch
        {
            SphericalType.ST360 => sphericalSettings.Mesh360,
            SphericalType.ST270 => sphericalSettings.Mesh270,
            SphericalType.ST180 => sphericalSettings.Mesh180,
            _ => renderers.Sphere.Mesh,
        };
    }

    /// <summary>The left eye gets the picture's top or left half.</summary>
    public StereoVideoType StereoMode
    {
        set
        {
            var scale = value.ShareOfOneEye();
            var offset = targetEye == Eyes.Right ? Vector2.One - scale : Vector2.Zero;
            foreach (var material in Materials) (material.TextureScale, material.TextureOffset) = (scale, offset);
        }
    }

    public Vector2 Dimensions
    {
        get;
        set
        {
            field = value;
            _quad.UpdateAspectRatio(value.X, value.Y);
            _convex.UpdateAspectRatio(value.X, value.Y);
            UpdateLetterbox();
        }
    }

    public Texture? RenderTexture
    {
        get => _renderers[MeshToggler.ActiveRendererId].Material.MainTexture;
        set
        {
            foreach (var material in Materials) material.MainTexture = value;
        }
    }

    public bool IsAdaptive
    {
        set
        {
            foreach (var material in Materials) material.SetFloat("_Flip", value ? 1 : 0);
        }
    }

    public bool IsHUD => _hudRoutine is not null;

    RendererToggler MeshToggler => field ??= new(_renderers);

    IEnumerable<Material> Materials => _renderers.SelectMany(renderer => renderer.Materials);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetEyeCamera(Camera camera) => _eyeCamera = camera;

    public void SetCameraZoom(float zoomLevel)
    {
        _zoomLevel = zoomLevel;
        if (IsActiveAndEnabled) ZoomCamera(zoomLevel);
    }

    /// <summary>Gives every shape one copy of a material, which keeps this eye's share of the texture.</summary>
    public void SetRendererMaterials(Material material)
    {
        var (copy, current) = (material.Copy(), _renderers[0].Material);
        (copy.TextureScale, copy.TextureOffset) = (current.TextureScale, current.TextureOffset);
        foreach (var renderer in _renderers) renderer.Material = copy;
        UpdateLetterbox();
    }

    /// <summary>Makes the flat screen follow the head, or puts it back. A panorama refuses.</summary>
    public void ToggleHUD()
    {
        if (ScreenMode == ScreenMode.Panoramic) return;
        if (IsHUD) EndHud();
        else _hudRoutine = AsyncManager.EvaluateRoutine(FollowHead());
    }

    protected override void OnEnable()
    {
        SelectScreen();
        ZoomCamera(_zoomLevel);
        ExposeSky(ScreenMode != ScreenMode.Panoramic);
    }

    protected override void OnDisable()
    {
        if (IsHUD) EndHud();
        ZoomCamera(1);
        ExposeSky(true);
    }

    void ZoomCamera(float zoomLevel) => _eyeCamera?.FieldOfView = InitialFov / zoomLevel;

    void ExposeSky(bool isLit) => sky.SetFloat("_Exposure", isLit ? 1 : 0);

    void SelectScreen()
    {
        _quad.SetHolderActive(_lastRenderer2dType == ViewerRendererType.Quad);
        _convex.SetHolderActive(_lastRenderer2dType == ViewerRendererType.Convex);
        MeshToggler.ActiveRendererId = (int)(ScreenMode switch
        {
            ScreenMode.Panoramic => ViewerRendererType.Sphere,
            ScreenMode.Cubical => ViewerRendererType.Cubical,
            _ => _lastRenderer2dType,
        });
        UpdateLetterbox();
    }

    // The curved screen cannot take the picture's shape as the flat one does, so its shader adds black bars.
    void UpdateLetterbox()
    {
        var applies = ScreenMode == ScreenMode.Cinerama && Dimensions is { X: > 0, Y: > 0 };
        var ratio = applies ? Dimensions.X / Dimensions.Y / CineramaTheaterScreenScaler.AspectRatio : 0;
        foreach (var material in Materials) material.SetFloat("_Letterbox", ratio);
    }

    IEnumerator FollowHead()
    {
        var distance = Vector3.Distance(CameraUtils.CameraTransform.Position, _quad.Holder.Position);
        while (true)
        {
            CameraUtils.PlaceInView(_quad.Holder, distance);
            yield return null;
        }
    }

    void EndHud()
    {
        AsyncManager.CancelRoutine(_hudRoutine);
        _hudRoutine = null;
        _quad.ResetHolderPositionAndRotation();
    }
}
