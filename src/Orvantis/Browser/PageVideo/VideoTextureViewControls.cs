using Orvantis.Player;

namespace Orvantis.WebBrowser;

/// <summary>The widgets with which a page's video is controlled on the VR screens.</summary>
public sealed record VideoTextureViewControls
{
    /// <summary>Holds the controls; it is active exactly while the video is on the VR screens.</summary>
    public required SceneObject ScreenHolder { get; init; }

    /// <summary>The rest of the browser, which is hidden meanwhile.</summary>
    public required SceneObject[] PagePanels { get; init; }

    /// <summary>What a click on the picture shows and hides.</summary>
    public required SceneObject ControlsPanel { get; init; }

    /// <inheritdoc cref="ControlsPanel"/>
    public required SceneObject BackButtonPanel { get; init; }

    /// <summary>Where the button goes that does the same.</summary>
    public required Transform HideButtonPanel { get; init; }

    public required VRButton PlayButton { get; init; }

    public required VRButton PauseButton { get; init; }

    public required VRButton MuteButton { get; init; }

    public required VRButton UnmuteButton { get; init; }

    public required VRButton VolumeDownButton { get; init; }

    public required VRButton VolumeUpButton { get; init; }

    public required VRButton ZoomInButton { get; init; }

    public required VRButton ZoomOutButton { get; init; }

    public required VRProgressBar ProgressBar { get; init; }

    public required ModeControl<ViewMode> ViewMode { get; init; }

    public required ModeControl<StereoVideoType> StereoMode { get; init; }
}

/// <summary>A button that shows the present mode and opens the choice of them all.</summary>
public sealed record ModeControl<TMode>(
    VRButton Button, Image Image, IReadOnlyDictionary<TMode, Sprite> Sprites, ModePopup<TMode> Popup)
    where TMode : struct, Enum;
