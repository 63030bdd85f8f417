namespace Barnworks.Engine;

/// <summary>
/// Mono sound at <see cref="Mixer.SampleRate"/>. Its samples are made on a worker thread, and only once somebody is
/// about to hear them.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    readonly Lazy<Task<float[]>> synthesis = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>Waits until they are made.</summary>
    public float[] Samples => synthesis.Value.Result;

    /// <summary>Seconds. Waits for the samples.</summary>
    public float Length => (float)Samples.Length / Mixer.SampleRate;

    /// <summary>Never waits: asking starts the work, and there is nothing until it is done.</summary>
    internal float[]? SamplesIfReady => synthesis.Value.IsCompletedSuccessfully ? Samples : null;
}
