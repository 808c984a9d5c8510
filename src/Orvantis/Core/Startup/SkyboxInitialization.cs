namespace Orvantis.Core;

public sealed class SkyboxInitialization(UserAppSettings settings, StandartSkyboxList skyboxes, InitializationProgress progress)
{
    /// <summary>Makes the chosen skybox ready, which may mean downloading it.</summary>
    public IPromise Init()
    {
        var prepared = new Promise();
        settings.PrepareSkyboxes(skyboxes);
        settings.CurrentSkybox!.PrepareTexture(
            (_, done, total) => progress.DisplayProgress("Loading skybox", done, total),
            prepared.Resolve,
            text => prepared.Reject(new IOException(text)));
        return prepared;
    }
}
