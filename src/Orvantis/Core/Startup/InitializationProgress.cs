namespace Orvantis.Core;

public interface IInitializationProgressView
{
    InitializationProgress Presenter { get; }

    /// <summary>How long the logo takes to fade, in seconds.</summary>
    float LogoShowDuration { get; }

    void SetText(string text);

    void HideLogo();
}

/// <summary>The line of text on the loading screen.</summary>
public sealed class InitializationProgress(IInitializationProgressView view)
{
    const float WelcomeSeconds = 1;

    public void DisplayProgress(string name)
    {
        OvLog.d(nameof(InitializationProgress), name);
        view.SetText(name);
    }

    public void DisplayProgress(string name, long progress, long total) =>
        DisplayProgress($"{name}: {Percent(progress, total)}%");

    /// <summary>Greets the user, and resolves when the logo has gone.</summary>
    public IPromise Finish()
    {
        DisplayProgress(LocalisationProvider.GetResourceString("initialization_welcome"));
        return AsyncManager.WaitFor(WelcomeSeconds).Then(view.HideLogo).Then(() => AsyncManager.WaitFor(view.LogoShowDuration));
    }

    /// <summary>A total that is unknown, and so 0, never gives more than 100.</summary>
    public static long Percent(long done, long total) => Math.Min(done * 100 / Math.Max(total, 1), 100);
}

public sealed class InitializationProgressComponent(Label loadingProcessText, LoadingLogo loadingLogo)
    : Component, IInitializationProgressView
{
    public InitializationProgress Presenter => field ??= new(this);

    public float LogoShowDuration => loadingLogo.TimeToShow;

    public void SetText(string text) => loadingProcessText.Text = text;

    public void HideLogo() => loadingLogo.HideLogo();
}
