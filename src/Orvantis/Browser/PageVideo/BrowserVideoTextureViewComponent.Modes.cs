/*
 * Sets how the VR screens are shaped, split between the eyes and scaled. BindModeControls connects
 * the buttons and popups and applies the first modes. Later choices, from a popup or from
 * EnsureEyeState, go through SetViewMode and SetStereoMode, which keep screens, icon and current
 * mode in step. UpdateControls calls FitScreens while a video is on the screens, which is how a
 * new stereo mode reaches their dimensions.
 */
using Orvantis.Player;

namespace Orvantis.WebBrowser;

public enum ViewMode { Quad, Spherical360, Spherical270, Spherical180, Cubical360, Cinerama }

// The shape of the screens, the stereo layout and the zoom.
public sealed partial class BrowserVideoTextureViewComponent
{
    const float ZoomStep = 0.1f, SmallestZoom = 0.2f, LargestZoom = 2.5f;

    float _zoomingScale = 1;
    Vector2 _fittedSize;

    public ViewMode CurrentViewMode { get; private set; }

    public StereoVideoType CurrentStereoMode { get; private set; }

    public void SetViewMode(ViewMode mode)
    {
        // Picked here and called below, so an unknown mode throws before the screens have changed.
        Action switchScreens = mode switch
        {
            ViewMode.Quad => _screens.SwitchToQuadMode,
            ViewMode.Spherical360 => _screens.SwitchTo360Mode,
            ViewMode.Spherical270 => _screens.SwitchTo270Mode,
            ViewMode.Spherical180 => _screens.SwitchTo180Mode,
            ViewMode.Cubical360 => _screens.SwitchToCubicalMode,
            ViewMode.Cinerama => _screens.SwitchToCineramaMode,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        switchScreens();
        controls.ViewMode.Image.Sprite = controls.ViewMode.Sprites[CurrentViewMode = mode];
        // Zooming is offered in Quad mode alone, but the scale is kept through a change of mode.
        controls.ZoomInButton.SceneObject.SetActive(mode == ViewMode.Quad);
        controls.ZoomOutButton.SceneObject.SetActive(mode == ViewMode.Quad);
    }

    public void SetStereoMode(StereoVideoType mode)
    {
        if (!Enum.IsDefined(mode)) throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        _screens.SetStereoMode(mode);
        controls.StereoMode.Image.Sprite = controls.StereoMode.Sprites[CurrentStereoMode = mode];
    }

    /// <summary>Takes effect once the screens have their first material, which would otherwise undo it.</summary>
    public void EnsureEyeState(EyeState eyeState) => AsyncManager.WaitUntil(() => _screens is { IsAllSet: true }).Then(() =>
    {
        // The spherical type counts in panoramic mode alone: Cinerama with ST180 still gives
        // Cinerama. A pair without a case of its own falls back to Quad.
        SetViewMode((eyeState.ScreenMode, eyeState.SphericalType) switch
        {
            (ScreenMode.Panoramic, SphericalType.ST360) => ViewMode.Spherical360,
            (ScreenMode.Panoramic, SphericalType.ST270) => ViewMode.Spherical270,
            (ScreenMode.Panoramic, SphericalType.ST180) => ViewMode.Spherical180,
            (ScreenMode.Cinerama, _) => ViewMode.Cinerama,
            (ScreenMode.Cubical, _) => ViewMode.Cubical360,
            _ => ViewMode.Quad,
        });
        SetStereoMode(eyeState.StereoVideoType);
    }).LogCatch();

    public void ShowViewModePopup()
    {
        controls.StereoMode.Popup.Dismiss();
        controls.ViewMode.Popup.Show();
    }

    public void ShowStereoModePopup()
    {
        controls.ViewMode.Popup.Dismiss();
        controls.StereoMode.Popup.Show();
    }

    /// <summary>
    /// Calls the setter once with the first mode, so that screens and icon agree before the user
    /// has chosen.
    /// </summary>
    static void Bind<TMode>(ModeControl<TMode> control, Action show, Action<TMode> set, TMode initial) where TMode : struct, Enum
    {
        control.Button.OnButtonClick.Bind(show);
        control.Popup.Chosen += set;
        set(initial);
    }

    void BindModeControls()
    {
        Bind(controls.ViewMode, ShowViewModePopup, SetViewMode, ViewMode.Spherical360);
        Bind(controls.StereoMode, ShowStereoModePopup, SetStereoMode, StereoVideoType.Mono);
        // The test comes before the step: a scale of 1 goes to 1.1, while at 2.5 the step is 0 and
        // the same scale is sent again.
        controls.ZoomInButton.OnButtonClick.Bind(() => Zoom(_zoomingScale < LargestZoom ? ZoomStep : 0));
        controls.ZoomOutButton.OnButtonClick.Bind(() => Zoom(_zoomingScale > SmallestZoom ? -ZoomStep : 0));
    }

    void Zoom(float step) => _screens.SetZoomingScale(_zoomingScale += step);

    void FitScreens(Vector2 frame)
    {
        // If one eye has half the width, a frame of 3840 by 1920 gives 1920 by 1920. This runs
        // frame after frame, so the last size is remembered and the screens are told of changes
        // alone.
        var size = frame * CurrentStereoMode.ShareOfOneEye();
        if (size != _fittedSize) _screens.SetDimensions(_fittedSize = size);
    }
}
