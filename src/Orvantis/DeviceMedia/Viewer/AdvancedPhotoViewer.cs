/*
 * Steps through a list of photos and sets how each is bent and sized. Scroll and mode requests
 * wait in a queue, from which OnUpdate takes commands once the sliced view has finished loading;
 * SetAspect goes around the queue. A command changes Id or Mode and then applies the layout again.
 * Images and Id must be set before ShowImage is called.
 */
namespace Orvantis.DeviceMedia;

public enum PhotoViewMode { Flat, Cylindrical, Spherical }

public interface IAdvancedPhotoViewer
{
    void ScrollBackward();

    void ScrollForward();

    void ScrollViewMode();

    void SetAspect(float aspect);
}

/// <summary>The environment that shows one photo of a list. It runs one command a frame, and none while a photo loads.</summary>
public sealed class AdvancedPhotoViewer(SlicedPhotoView slicedPhotoView, SceneObject nonFlatControls, SceneObject flatControls)
    : Component, IEnvironment, IAdvancedPhotoViewer, IEventHandler<RecenterEvent>
{
    public const float MinAspect = 2, MaxAspect = 10;

    /// <summary>
    /// Must match the number of PhotoViewMode values, or the cycling skips a mode or reaches an
    /// undefined one.
    /// </summary>
    const int ModeCount = 3;

    readonly Queue<Action> _actionQueue = new(8);

    public EnvironmentType EnvironmentType => EnvironmentType.PhotoViewer;

    public PhotoViewMode Mode { get; private set; } = PhotoViewMode.Spherical;

    /// <summary>A full turn divided by the height of the flat picture: the greater, the smaller the picture.</summary>
    public float Aspect { get; private set; } = MinAspect;

    public ArraySlice<ImageInfoData> Images { get; set; }

    public int Id { get; set; }

    public ImageInfoData ImageInfo => Images[Id];

    public void ShowImage()
    {
        // A flat picture's width depends on the photo's own proportions.
        ApplyMode();
        slicedPhotoView.SliceFileByUrl(ImageInfo.DataPath);
    }

    public void ScrollForward() => _actionQueue.Enqueue(() => Step(1));

    public void ScrollBackward() => _actionQueue.Enqueue(() => Step(-1));

    /// <summary>
    /// Goes from Flat to Cylindrical to Spherical and round again: from Spherical, (2 + 1) % 3 = 0,
    /// which is Flat.
    /// </summary>
    public void ScrollViewMode() => SwitchViewMode((PhotoViewMode)(((int)Mode + 1) % ModeCount));

    public void SwitchViewMode(PhotoViewMode newMode) => _actionQueue.Enqueue(() =>
    {
        Mode = newMode;
        ApplyMode();
    });

    /// <summary>Takes effect at once, whatever the mode.</summary>
    public void SetAspect(float aspect)
    {
        Aspect = Math.Clamp(aspect, MinAspect, MaxAspect);
        ApplyAspect();
    }

    public void OnEvent(RecenterEvent message) => Transform.Rotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        // Lets the controls' presenter find the viewer and connect the buttons to it.
        Container.RegisterInstance<IAdvancedPhotoViewer>(this);
        EventPipe.Register(this);
    }

    protected override void OnEnable()
    {
        slicedPhotoView.SceneObject.SetActive(true);
        ApplyMode();
    }

    protected override void OnUpdate()
    {
        if (!slicedPhotoView.IsLoading && _actionQueue.TryDequeue(out var command)) command();
    }

    protected override void OnDisable() => slicedPhotoView.SceneObject.SetActive(false);

    protected override void OnDestroy() => EventPipe.Unregister(this);

    void Step(int direction)
    {
        // Adding the length keeps the sum from going negative, so the index wraps both ways: with
        // 5 photos, a step back from 0 gives (0 + 5 - 1) % 5 = 4. The list must not be empty, as a
        // remainder by zero throws.
        Id = (Id + Images.Length + direction) % Images.Length;
        ShowImage();
    }

    void ApplyMode()
    {
        // Stops a number cast to the enum from reaching the view with no layout of its own.
        if (!Enum.IsDefined(Mode)) throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null);
        var isFlat = Mode == PhotoViewMode.Flat;
        flatControls.SetActive(isFlat);
        nonFlatControls.SetActive(!isFlat);
        (slicedPhotoView.Spherify, slicedPhotoView.Cylindrify) = (Mode == PhotoViewMode.Spherical, true);
        // The bent modes use the whole turn and unit scale. Aspect keeps its value meanwhile, so a
        // return to Flat brings back the chosen size.
        if (isFlat) ApplyAspect();
        else (slicedPhotoView.AngleCoeff, slicedPhotoView.Transform.LocalScale) = (1, Vector3.One);
    }

    void ApplyAspect()
    {
        // The height shrinks as Aspect grows: the scale is 1 at Aspect 2 and 0.2 at Aspect 10.
        slicedPhotoView.Transform.LocalScale = new(1, MinAspect / Aspect, 1);
        // The width follows from the height and the photo's proportions, and stops at one full
        // turn. A 4000 by 3000 photo at Aspect 2 takes 1.333 / 2, about 0.667 of a turn. The cast
        // avoids integer division, and a height of 0 gives the full turn instead of a division by
        // zero.
        slicedPhotoView.AngleCoeff = ImageInfo.Height == 0 ? 1 : MathF.Min(1, (float)ImageInfo.Width / ImageInfo.Height / Aspect);
    }
}
