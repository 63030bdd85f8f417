namespace Barnworks.Engine;

/// <summary>Plays clips under one volume: a main clip, and any number of short ones over it.</summary>
public sealed class AudioChannel : Component
{
    volatile float volume = 1;

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    /// <summary>Whether the main clip repeats.</summary>
    public bool Loop { get; set; }
    public AudioClip? Clip { get; private set; }

    static Mixer Mixer => Platform.Current.Mixer;

    /// <summary>Silences the channel and plays a main clip from its beginning.</summary>
    public void Play(AudioClip clip)
    {
        Mixer.Stop(this);
        Mixer.Start(this, Clip = clip, Loop);
    }

    public void PlayOnce(AudioClip clip) => Mixer.Start(this, clip, loop: false);

    protected override void OnDisable() => Mixer.Stop(this);
}
