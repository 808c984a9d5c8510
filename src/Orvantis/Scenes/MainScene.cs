namespace Orvantis.Scenes;

/// <summary>The theatre: every window and environment, and what stands over them all.</summary>
public static class MainScene
{
    // World units per step of the viewer distance: its whole range keeps a window between 14 and 22 units away.
    const float ViewerDistanceScale = 0.04f;
    const float DefaultViewerDistance = 3;

    public static SceneObject Build()
    {
        var ui = new SceneKit();
        var photoViewer = PhotoViewerScene.Build(ui);
        var sources = VideoSources.Build();
        var reticle = Pointing.Reticle(ui);
        var videoSpheres = VideoEnvironment.Build(ui);

        // Components that need the main scene's own services must start inactive: those are registered after it has loaded.
        var windows = new SceneObject("Windows").Holding([
            HomeWindow.Build(ui, sources),
            CatalogWindows.Build(ui, sources),
            VideoLists.FoldersWindow(ui),
            VideoLists.FilesWindow(ui),
            PhotoLists.Windows(ui),
            photoViewer.Window,
            ApplicationLists.Build(ui),
            PlayerWindow.Build(ui, videoSpheres, reticle, sources.ByKind),
            BrowserWindow.Build(ui),
        ]);
        var environments = new SceneObject("Environments").Holding([
            Skyboxes.BuildEnvironment(ui),
            photoViewer.Environment,
            videoSpheres,
        ]);
        var (warning, warningDialog) = Notices.Warning(ui, windows);
        var angleData = new TypingAngleData(new ViewRotatorWindowNavigationAngleData());
        var rotator = InFrontOfTheUser(angleData, windows, warning);
        var textInput = TextInputScene.Build(ui, rotator);
        windows.Holding(angleData.Panel = textInput);
        var navigationRoot = new SceneObject("Navigation").Holding(environments, PageVideoScene.Screens(ui), rotator);

        var input = new SceneObject("Input").Add(new OvInputComponent());
        var bottomButtons = Pointing.BottomButtons(ui);
        var recenter = Pointing.RecenterButton(ui);
        var viewpoint = new SceneObject("Viewpoint");

        // The reticle comes before the input hub, so that the ray follows this frame's turn of the head.
        return new SceneObject("Main")
            .Holding(sources, viewpoint, reticle, input, navigationRoot, bottomButtons, recenter, Pointing.Sounds())
            .Holding(Notices.Toast(ui), Notices.FlipNotice(ui), Notices.Goodbye(ui), Placeholders.Build())
            .With(new InitializationMainComponent
            {
                MainCameraTransform = viewpoint.Transform,
                NavigationRoot = navigationRoot,
                VideoSpheresComponent = videoSpheres,
                BottomButtons = bottomButtons,
                TextInputComponent = textInput,
                OvInputComponent = input,
                AutoclickComponent = reticle,
                WarningDialog = warningDialog,
                RecenterComponent = recenter,
            });
    }

    /// <summary>Holds things at the user's viewer distance, and swings them round when the user turns away.</summary>
    static WindowsViewRotator InFrontOfTheUser(ViewRotatorAngleData angleData, params ReadOnlySpan<ISceneNode> content) =>
        new SceneObject("Rotator")
            .Posed(new(0, 0, Theme.WindowDistance - DefaultViewerDistance * ViewerDistanceScale))
            .Holding(new SceneObject("ViewerDistance").With(new ViewerDistanceView(ViewerDistanceScale)).Holding(content))
            .Add(new WindowsViewRotator(angleData));
}
