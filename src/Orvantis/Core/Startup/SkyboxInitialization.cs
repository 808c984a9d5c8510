using System.Diagnostics;

namespace Orvantis.Core;

public sealed class SkyboxInitialization(UserAppSettings settings, StandartSkyboxList skyboxes, InitializationProgress progress)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Makes the chosen skybox ready, which may mean downloading it. A download that stalls is not waited for. A skybox that
    /// cannot be had costs only itself: a built-in one stands in for it, and the start goes on.
    /// </summary>
    public IPromise Init()
    {
        var prepared = new Promise();
        var silence = Stopwatch.StartNew();
        settings.PrepareSkyboxes(skyboxes);
        settings.CurrentSkybox!.PrepareTexture(OnProgress, prepared.Resolve, text => prepared.Reject(new IOException(text)));
        AsyncManager.WaitWhile(() => prepared.State == PromiseState.Pending && silence.Elapsed < Patience)
            .Then(() => prepared.Reject(new TimeoutException("The skybox's server did not answer in time")));
        return prepared.Catch(StandIn);

        void OnProgress(WebRequest? request, long done, long total)
        {
            // What follows the last byte is decoding, which takes as long as it takes.
            if (done == total) silence.Reset();
            else silence.Restart();
            if (prepared.State == PromiseState.Pending) progress.DisplayProgress("Loading skybox", done, total);
        }
    }

    void StandIn(Exception error)
    {
        var chosen = settings.SkyboxTitle;
        settings.StandInForCurrentSkybox();
        OvLog.e(nameof(SkyboxInitialization),
            $"The skybox \"{chosen}\" is not ready, so \"{settings.SkyboxTitle}\" stands in for it: {error.Message}");
    }
}
