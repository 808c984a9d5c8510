namespace Orvantis.Player;

/// <summary>The owner of the cinema around the flat screen.</summary>
public interface IEyeSpheresView
{
    void SetActiveCinema(bool active);

    void ToggleCinema();
}

/// <summary>Drives both eyes' screens together. The eye state, the size and the zoom last from one video to the next.</summary>
public sealed class VideoSpheres(IEyeSpheresView view, IEyeSphereView eyeSphereLeft, IEyeSphereView eyeSphereRight)
{
    public const float ZoomStep = 0.125f, MinZoom = 0.5f, MaxZoom = 4;

    public EyeState EyeState
    {
        get;
        set
        {
            field = value;
            ForBothEyes(eye => (eye.ScreenMode, eye.StereoMode, eye.SphericalType) =
                (value.ScreenMode, value.StereoVideoType, value.SphericalType));
            view.SetActiveCinema(value.ScreenMode == ScreenMode.Flat && !eyeSphereLeft.IsHUD && !eyeSphereRight.IsHUD);
        }
    }

    /// <summary>Is given a whole frame's size and keeps one eye's share of it, so set <see cref="EyeState"/> first.</summary>
    public Vector2 Dimensions
    {
        get;
        set
        {
            var share = field = value * EyeState.StereoVideoType.ShareOfOneEye();
            ForBothEyes(eye => eye.Dimensions = share);
        }
    }

    public float ZoomLevel
    {
        get;
        set
        {
            field = value;
            ForBothEyes(eye => eye.SetCameraZoom(value));
        }
    } = 1;

    public void ZoomIn() => ZoomLevel = MathF.Min(ZoomLevel + ZoomStep, MaxZoom);

    public void ZoomOut() => ZoomLevel = MathF.Max(ZoomLevel - ZoomStep, MinZoom);

    public void SetRenderTexture(Texture? texture) => ForBothEyes(eye => eye.RenderTexture = texture);

    public void SetActive(bool active) => ForBothEyes(eye => eye.SetActive(active));

    public void ProcessStreamType(bool isAdaptive) => ForBothEyes(eye => eye.IsAdaptive = isAdaptive);

    /// <summary>The cinema is shown only while the screen does not follow the head.</summary>
    public void ToggleHUD()
    {
        ForBothEyes(eye => eye.ToggleHUD());
        view.ToggleCinema();
    }

    public void SetCameras(Camera leftEyeCamera, Camera rightEyeCamera)
    {
        eyeSphereLeft.SetEyeCamera(leftEyeCamera);
        eyeSphereRight.SetEyeCamera(rightEyeCamera);
    }

    void ForBothEyes(Action<IEyeSphereView> change)
    {
        change(eyeSphereLeft);
        change(eyeSphereRight);
    }
}
