/*
 * Plays each non-null clip from a PlaySoundMessage on a pooled agent, so that sounds can overlap.
 * OnStart registers for the messages, builds the pool and follows the volume setting; OnDestroy
 * ends both subscriptions. An agent returns to the pool once its clip's length has passed.
 */
namespace Orvantis.Interaction;

/// <summary>Plays every posted sound on an agent of its own, at the user's volume.</summary>
public sealed class SFXPlayer(AudioMixer mixer, Template<SoundPlayAgent> agentTemplate)
    : InjectedBehaviour, IEventHandler<PlaySoundMessage>
{
    const int InitialAgents = 6;

    [Inject] readonly UserAppSettings _userAppSettings = null!;

    TemplatePool<SoundPlayAgent> _agents = null!;

    public void OnSfxVolumeChange(float volume) => mixer.Volume = volume;

    public void OnEvent(PlaySoundMessage message)
    {
        if (message.Sound is not { } sound) return;
        var agent = _agents.ObtainTemplateInstance();
        agent.Play(sound);
        // Recycling sooner would let the next sound replace the clip of an agent that is still
        // playing.
        AsyncManager.WaitFor(sound.Length).Then(() => _agents.RecycleTemplateInstance(agent)).LogCatch();
    }

    protected override void OnStart()
    {
        EventPipe.Register(this);
        _agents = new(agentTemplate, SceneObject, InitialAgents);
        _userAppSettings.OnSFXVolumeChange += OnSfxVolumeChange;
        // Subscribing does not apply the stored volume, so it is set here once.
        OnSfxVolumeChange(_userAppSettings.SFXVolume);
    }

    protected override void OnDestroy()
    {
        EventPipe.Unregister(this);
        _userAppSettings.OnSFXVolumeChange -= OnSfxVolumeChange;
    }
}

public sealed class SoundPlayAgent(AudioSource source) : Component
{
    public void Play(AudioClip sound)
    {
        source.Clip = sound;
        source.Play();
    }
}
