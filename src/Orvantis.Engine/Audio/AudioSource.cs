namespace Orvantis.Engine;

/// <summary>The shared volume of a group of audio sources.</summary>
public sealed class AudioMixer
{
    /// <summary>In decibels; 0 leaves sounds as they are.</summary>
    public float Volume { get; set; }

    internal float Gain => MathF.Pow(10, Volume / 20);
}

public sealed class AudioSource(AudioMixer mixer) : Component
{
    public AudioClip? Clip { get; set; }

    public void Play()
    {
        if (Clip is not null && IsActiveAndEnabled) Runtime.Host.PlaySound(Clip, mixer.Gain);
    }
}
