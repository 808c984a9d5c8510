namespace Orvantis.Core;

public sealed class SceneLoader(string sceneName, string scenePath)
{
    /// <summary>Loads the scene beside those that are loaded already.</summary>
    public IPromise LoadScene()
    {
        var loaded = new Promise();
        Stage.SceneLoaded += name =>
        {
            Log.Info($"Loaded scene: {name}");
            if (name == sceneName) loaded.Resolve();
        };
        // Building a scene takes a long frame, so the loading screen is drawn first.
        return AsyncManager.SkipFrame().Then(() => Stage.LoadAdditive(scenePath)).Then(() => loaded);
    }
}
