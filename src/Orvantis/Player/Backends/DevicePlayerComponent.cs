namespace Orvantis.Player;

/// <summary>A backend's component: it makes a player of the device on first use, and releases it when it is disabled.</summary>
public abstract class DevicePlayerComponent<TPlayer> : InjectedBehaviour where TPlayer : class
{
    [Inject] readonly IExternalTexturesPool _externalTexturesPool = null!;

    TPlayer? _player;

    /// <summary>Null while the object is switched off, since nothing would release a player that was made then.</summary>
    protected TPlayer? Player => _player ??= SceneObject.ActiveSelf ? Create() : null;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected static void ShowError(string text) => EventPipe.Post(new ShowStatusLabelEvent("Error on loading video: " + text));

    protected abstract TPlayer CreatePlayer(IExternalTexturesPool pool);

    protected abstract void Release(TPlayer player);

    protected bool IsCurrent(TPlayer player) => _player == player;

    protected override void OnDisable()
    {
        if (_player is not null) Release(_player);
        _player = null;
    }

    // A window's Open uses its backends before they are first enabled.
    TPlayer Create()
    {
        CheckDependencies();
        return CreatePlayer(_externalTexturesPool);
    }
}
