namespace Orvantis.Player;

/// <summary>One eye's screen.</summary>
public interface IEyeSphereView
{
    StereoVideoType StereoMode { set; }

    SphericalType SphericalType { set; }

    ScreenMode ScreenMode { set; }

    /// <summary>The size of this eye's picture.</summary>
    Vector2 Dimensions { set; }

    Texture? RenderTexture { set; }

    /// <summary>Whether the flat screen follows the head.</summary>
    bool IsHUD { get; }

    bool IsAdaptive { set; }

    void SetCameraZoom(float zoomLevel);

    void SetEyeCamera(Camera camera);

    void ToggleHUD();

    void SetActive(bool active);
}
