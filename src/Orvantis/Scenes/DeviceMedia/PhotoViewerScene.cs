/*
 * Builds the photo surface and its control window as two separate trees, which Build returns for
 * the caller to place. The viewer holds the tiled mesh and starts hidden; it receives two control
 * panes, of which only the flat one has an aspect slider. The window carries those panes, and
 * swipes on either of them scroll the same viewer. A small component keeps the spinner visible for
 * as long as the photo view is loading.
 */
namespace Orvantis.Scenes;

/// <summary>The photo around the user, and the window of its controls.</summary>
public static class PhotoViewerScene
{
    const float Radius = 100, PaneDrop = -200;

    public static (SceneObject Window, SceneObject Environment) Build(SceneKit ui)
    {
        var aspect = ui.Slider("Aspect", 240);
        (aspect.MinValue, aspect.MaxValue, aspect.Value) = (AdvancedPhotoViewer.MinAspect, AdvancedPhotoViewer.MaxAspect, 0);
        var (flat, flatButtons) = Pane(
            ui, ui.Icon("zoom_in", color: Theme.MutedText), aspect, ui.Icon("zoom_out", color: Theme.MutedText));
        var (nonFlat, nonFlatButtons) = Pane(ui);

        var tiles = Tiles();
        var view = new SceneObject("SlicedPhoto").Holding(tiles).Add(new SlicedPhotoView(tiles));
        var viewer = new SceneObject("PhotoViewer").Holding(view).Hidden().Add(new AdvancedPhotoViewer(view, nonFlat, flat));
        var swipes = new SwipeActions(OnLeft: viewer.ScrollForward, OnRight: viewer.ScrollBackward);

        var window = ui.Window(nameof(PhotoViewerWindow));
        var spinner = ui.Spinner(56).At(0, 64);
        window.Body.Holding(flat.With(new OutsideSwipable(swipes)), nonFlat.With(new OutsideSwipable(swipes)), spinner);
        window.With(
            new PhotoViewerControlsView { FlatPane = flatButtons, NonFlatPane = nonFlatButtons, AspectProgressbar = aspect },
            new PhotoViewerWindow(viewer, window.BottomBar),
            new ShownWhileLoading(spinner, view));
        return (window.Root, viewer.SceneObject);
    }

    static (SceneObject Root, PhotoViewerControlsPane Buttons) Pane(SceneKit ui, params ReadOnlySpan<ISceneNode> extras)
    {
        var buttons = new PhotoViewerControlsPane(
            ui.IconButton("chevron_left", name: "PreviousPhoto"),
            ui.IconButton("chevron_right", name: "NextPhoto"),
            ui.TextButton("photos_view_mode", "panorama_horizontal"));
        // The mode button stays in the middle of both panes, so that it can be pressed again without a turn of the head.
        var steps = ui.Pill(
            Theme.Panel, new(Theme.Gap, Theme.Gap), buttons.PrevButton, buttons.SwitchViewModeButton, buttons.NextButton);
        steps.Get<Image>()!.CornerRadius = Theme.ButtonHeight;
        var pane = SceneObject.Rect("Pane", 0, 0).At(0, PaneDrop).Holding(steps).Hidden();
        // The pane has no size, so its left edge is also its middle: the extras begin 168 units to
        // the right of it and extend further right.
        if (!extras.IsEmpty) pane.Holding(ui.Pill(Theme.Panel, new(2 * Theme.Gap, 2), extras).At(Anchor.Left, 168));
        return (pane, buttons);
    }

    // A vertex holds its place in the whole photo, from 0 to 1; the shader bends that around a unit radius.
    static MeshRenderer Tiles()
    {
        const int Side = TextureExtensions.TilesPerSide;
        // Columns run from the highest x down, rows from 0 up. With a Side of 2, tiles 0 to 3
        // would start at (1, 0), (0, 0), (1, 1) and (0, 1); the division by Side below then brings
        // them into the range 0 to 1.
        var corners = Enumerable.Range(0, Side * Side).Select(i => new Vector2(Side - 1 - i % Side, i / Side)).ToArray();
        var mesh = Mesh.Combine([.. corners.Select(corner => Mesh.Grid(24, 12, uv => new((corner + uv) / Side, 0)))]);
        var material = new Material("Photo");
        material.SetFloat(SlicedPhotoView.SpherifyParameter, 1);
        material.SetFloat(SlicedPhotoView.CylindrifyParameter, 1);
        return new SceneObject("Tiles").Scaled(Radius).Hidden()
            .Add(new MeshRenderer(mesh, [.. corners.Select(_ => material.Copy())]));
    }

    /// <summary>
    /// Sits on the window, not on the indicator that it switches on and off.
    /// </summary>
    sealed class ShownWhileLoading(SceneObject indicator, SlicedPhotoView view) : Component
    {
        protected override void OnLateUpdate() => indicator.SetActive(view.IsLoading);
    }
}
