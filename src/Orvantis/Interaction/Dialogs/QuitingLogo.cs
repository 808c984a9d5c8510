/*
 * Stays hidden until the quit event arrives, then fades in and ends the application. The event
 * handler activates the object, and OnUpdate does the rest.
 */
namespace Orvantis.Interaction;

/// <summary>The goodbye screen: it fades in and then ends the application.</summary>
public sealed class QuitingLogo(CanvasGroup canvasGroup, Label quitText) : Component, IEventHandler<ApplicationQuit>
{
    const float TimeToShow = 0.5f;

    float _timer;

    public void OnEvent(ApplicationQuit message)
    {
        SceneObject.SetActive(true);
        quitText.Text = LocalisationProvider.GetResourceString("goodbye_text");
    }

    protected override void OnStart()
    {
        EventPipe.Register(this);
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        // Half a fade, 0.25 s, gives an alpha of 0.5. Quitting waits until the time is past 0.5 s,
        // when the alpha has reached 1.
        canvasGroup.Alpha = _timer / TimeToShow;
        if (_timer > TimeToShow) Runtime.Quit();
    }
}
