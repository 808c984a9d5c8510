using Orvantis.Catalog;

namespace Orvantis.Core;

/// <summary>The start-up sequence: one promise chain that turns the boot scene and the main scene into the running hub.</summary>
public sealed class Initialization(IInitializationPlatformView platformView, InitializationProgress progress)
{
    public const string MainScenePath = "Scenes/Main";

    const string MainScene = "Main";

    IExternalTexturesPool _externalTexturesPool = null!;
    GeneralFetcher _fetcher = null!;
    IRoutineExecutorService _routineExecutorService = null!;
    Configuration _configuration = null!;
    Navigation _navigation = null!;
    INetworkingManager _networkingManager = null!;
    RemoteScriptLoader _scriptLoader = null!;
    UserAppSettings _userAppSettings = null!;
    SkyboxInitialization _skyboxInitialization = null!;
    AppRouting _appRouting = null!;
    ProviderManager _providerManager = null!;
    IInitializationMainView _mainView = null!;

    public bool MainViewAvailable => _mainView is not null;

    public void Init()
    {
        var deviceInitialization = new AndroidInitialization(platformView.LocalisationProvider);
        var sceneLoader = new SceneLoader(MainScene, MainScenePath);

        AsyncManager.Create()
            .Then(CreateGlobalInstances)
            .Then(RegisterGlobalInstances)
            .Then(() => progress.DisplayProgress("Initializing skybox..."))
            .Then(() => _skyboxInitialization.Init())
            .Then(deviceInitialization.Init)
            .Then(() => AppState.StartWorkOfflineChecker())
            .Then(SetupLowMemoryCleanup)
            .Then(() => progress.DisplayProgress("Loading scripts from the server..."))
            .Then(() => _scriptLoader.LoadFromRemote())
            .Catch(WorkOffline)
            .Then(() => progress.DisplayProgress("Loading the theatre..."))
            .Then(sceneLoader.LoadScene)
            .Then(() => AsyncManager.WaitUntil(() => MainViewAvailable))
            .Then(() => progress.DisplayProgress("Applying configurations..."))
            .Then(() => _configuration.Init())
            .Then(AttachMainScene)
            .Then(RegisterMainSceneInstances)
            .Then(StartMainScene)
            .Then(progress.Finish)
            .Then(() => _mainView.NetworkingWarning(AppState.WorkOffline))
            .Then(OnInitializeFinish)
            .LogCatch();
    }

    public void MainViewReady(IInitializationMainView mainView) => _mainView = mainView;

    static void SetupLowMemoryCleanup() => Runtime.LowMemory += Runtime.UnloadUnusedAssets;

    static void OnInitializeFinish()
    {
        AppState.IsInitialized = true;
        OvLog.d(nameof(Initialization), "Start-up finished");
    }

    static void WorkOffline(Exception error)
    {
        OvLog.e(nameof(Initialization), error.ToString());
        AppState.WorkOffline = true;
    }

    void CreateGlobalInstances()
    {
        JSEnginePool.WarmUp();
        _externalTexturesPool = new WrappedExternalTexturesPool();
        _fetcher = new GeneralFetcher();
        _routineExecutorService = new RoutineExecutorService();
        _configuration = new Configuration();
        _navigation = new Navigation();
        _networkingManager = new NetworkingManager(_configuration, _routineExecutorService);
        _scriptLoader = new RemoteScriptLoader(_fetcher);
        _userAppSettings = UserAppSettings.LoadSettings();
        _skyboxInitialization = new SkyboxInitialization(_userAppSettings, platformView.StandartSkyboxList, progress);
        _appRouting = new AppRouting(_navigation);
        _providerManager = new ProviderManager(_fetcher);
    }

    void RegisterGlobalInstances()
    {
        Container.RegisterInstance<IFetcher>(_fetcher);
        Container.RegisterInstance(this);
        Container.RegisterInstance<IConfiguration>(_configuration);
        Container.RegisterInstance(_navigation);
        Container.RegisterInstance<IRemoteScriptLoader>(_scriptLoader);
        Container.RegisterInstance(_networkingManager);
        Container.RegisterInstance(_externalTexturesPool);
        Container.RegisterInstance(_userAppSettings);
        Container.RegisterInstance(_routineExecutorService);
        Container.RegisterInstance(_providerManager);
    }

    void AttachMainScene()
    {
        platformView.MoveCameraTo(_mainView.CameraPosition);
        _mainView.VideoSpheres.SetCameras(platformView.LeftEyeCamera, platformView.RightEyeCamera);
        _navigation.Init(_mainView.NavigationRoot);
    }

    void RegisterMainSceneInstances()
    {
        Container.RegisterInstance(_mainView.OvInput);
        Container.RegisterInstance(_mainView.TextInput);
        Container.RegisterInstance(_mainView.VideoSpheres);
        Container.RegisterInstance(_mainView.BottomButtons);
        _mainView.OvInput.RegisterObserver(_navigation);
    }

    void StartMainScene()
    {
        _userAppSettings.SetAutoclickState(_mainView.Autoclick);
        _mainView.EnableRecenter();
        _mainView.StartInputInteraction(platformView.ControllerComponent);
        _appRouting.Route(true);
    }
}
