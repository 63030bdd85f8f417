namespace Barnworks.Engine;

/// <summary>Sums what the channels play. The game's thread starts sounds; the audio device's pulls the mix.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    // Also what bounds the list when nothing pulls from it.
    const int MostVoices = 24;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    // A volume that jumped would click, so a full change takes 20 ms.
    const float VolumeStep = 1 / (0.02f * SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    float limiterGain = 1;

    /// <summary>Raised on the game's thread for each clip that is started, audible or not.</summary>
    public event Action<AudioChannel, AudioClip>? Started;

    /// <summary>Fills a buffer with the next mono samples, all within ±1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.IsOver);
            Limit(output);
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, bool loop)
    {
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(voices.FindIndex(voice => !voice.Loops), 0));
            voices.Add(new(channel, clip, loop));
        }
        Started?.Invoke(channel, clip);
    }

    internal void Stop(AudioChannel channel)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Channel == channel);
    }

    // Turns a pile-up of effects down as a whole, which sounds far kinder than cutting off its peaks.
    void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(Math.Min(limiterGain + LimiterRecovery, 1), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }

    sealed class Voice(AudioChannel channel, AudioClip clip, bool loops)
    {
        float volume = channel.Volume;
        int position;

        public AudioChannel Channel => channel;
        public bool Loops => loops;
        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output)
        {
            if (clip.SamplesIfReady is not { } samples)
                return;
            var wanted = channel.Volume;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                volume += Math.Clamp(wanted - volume, -VolumeStep, VolumeStep);
                output[i] += samples[position++] * volume;
                if (loops && position == samples.Length)
                    position = 0;
            }
            IsOver = position == samples.Length;
        }
    }
}
