/*
 * Opens the home window with its settings button and tutorial, and closes its dialogs on request.
 * It also listens for the event that AppMenu posts for the companion app, from its creation to its
 * destruction.
 */
namespace Orvantis.Interaction;

/// <summary>The home window, at the bottom of the stack.</summary>
public sealed class MainWindow(
    Transform bottomPanelTransform, ModalView settings, MainTutorialView tutorialView, ZelmAskWindow zelmAskWindow)
    : InjectedBehaviour, IWindow, IModalContainedWindow, IEventHandler<ApplicationMenuOpenZelm>
{
    BottomPanel? _bottomPanel;

    public float ComfortRotateAngle { get; init; } = 90;

    public void Open()
    {
        SceneObject.SetActive(true);
        var settingsButton = new SimpleBottomButtonInfo(BottomButtonType.Settings, settings.ShowModal);
        // Built on the first opening and kept for later ones.
        _bottomPanel ??= new(bottomPanelTransform, [settingsButton], withBackButton: false);
        _bottomPanel.CreateButtons();
        TutorialOnceOpenChecker.OpenTutorial(tutorialView);
    }

    public void Show() => EventPipe.Post(new MainWindowOpened());

    public bool TryCloseModalWindows()
    {
        // The ask window is closed before the tutorial is tried, one dialog per call. True tells
        // the caller that something was closed.
        if (!zelmAskWindow.SceneObject.ActiveSelf) return tutorialView.TryClose();
        zelmAskWindow.Close(immediately: false);
        return true;
    }

    public void OnEvent(ApplicationMenuOpenZelm message) =>
        zelmAskWindow.Open(() => LaunchNotice.Around(message.Manager.OpenZelm));

    protected override void OnCreate() => EventPipe.Register(this);

    protected override void OnDestroy() => EventPipe.Unregister(this);
}
