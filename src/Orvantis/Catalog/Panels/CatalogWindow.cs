namespace Orvantis.Catalog;

/// <summary>The parts of the scene that every catalog window has.</summary>
public sealed record CatalogWindowView(
    MenuView<VideoElementButton> Menu, Transform BottomPanelTransform, SimpleTutorialView Tutorial);

/// <summary>A window that is one catalog list, with Back under it and the video tutorial on the first visit.</summary>
public abstract class CatalogWindow(CatalogWindowView view) : AbstractVideoMenu(view.Menu), IWindow, IModalContainedWindow
{
    public float ComfortRotateAngle => 60;

    public void Open()
    {
        SceneObject.SetActive(true);
        TutorialOnceOpenChecker.OpenSimpleTutorial(view.Tutorial, SimpleTutorialType.VideoTutorial);
    }

    public bool TryCloseModalWindows() => view.Tutorial.TryClose();

    protected override void OnCreate() => new BottomPanel(view.BottomPanelTransform).CreateButtons();
}

/// <summary>A window of playlists. It asks its source again for every page.</summary>
public abstract class PlaylistsWindow(CatalogWindowView view) : CatalogWindow(view)
{
    protected const string LoadFailure = "Failed to load playlists";

    protected override int PerPage => 16;

    /// <summary>A playlist's title without the marks of its kind.</summary>
    public static string CleanTitle(string? title) => title?.Replace("360 ", "").Replace("3D ", "") is [var first, .. var rest]
        ? char.ToUpperInvariant(first) + rest
        : "";
}
