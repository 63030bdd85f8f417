namespace Barnworks.Engine;

/// <summary>
/// An effect made of tiny meshes. Nothing is simulated: each particle is worked out from its age when it is drawn, so
/// an effect that nobody sees costs nothing.
/// </summary>
public sealed class Particles(params Emitter[] emitters) : Component, IDrawable, IAnimate
{
    const int OverlappingRuns = 4;
    const uint SeedsPerParticle = 32;

    readonly List<(double Start, double Stop, uint Seed)> runs = [];
    readonly bool streams = emitters.Any(emitter => emitter.Rate > 0);
    readonly float longestLife = emitters.Max(emitter => emitter.Delay + emitter.Life.Max);
    readonly Wake? wake = emitters.Any(emitter => emitter.LeftBehind)
        ? new(emitters.Max(emitter => emitter.Life.Max))
        : null;

    /// <summary>Plays each time the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>A stream has not been stopped, or a burst is still in the air.</summary>
    public bool IsPlaying => runs is [.., var last] && Time.Elapsed < last.Stop;

    /// <summary>Lets off a new burst; a stream that runs already just goes on.</summary>
    public void Play()
    {
        if (streams && IsPlaying)
            return;
        if (runs.Count == OverlappingRuns)
            runs.RemoveAt(0);
        runs.Add((Time.Elapsed, streams ? double.MaxValue : Time.Elapsed + longestLife, LooksChance.NextSeed()));
    }

    /// <summary>No more appear; those in the air live out their time.</summary>
    public void Stop()
    {
        if (IsPlaying)
            runs[^1] = runs[^1] with { Stop = Time.Elapsed };
    }

    public void Animate(float seconds) => wake?.Record(Node.Position);

    public void Draw(IMeshBatch batch)
    {
        var now = Time.Elapsed;
        foreach (var (start, stop, runSeed) in runs)
        {
            if (now - longestLife > stop)
                continue;
            for (var kind = 0; kind < emitters.Length; kind++)
            {
                var emitter = emitters[kind];
                var seed = runSeed + ((uint)kind << 24);
                var (age, emitting) = (now - start - emitter.Delay, Math.Min(now, stop) - start - emitter.Delay);
                for (var i = 0; emitting >= 0 && i < emitter.Burst; i++)
                    DrawOne(batch, emitter, seed - (uint)(i + 1) * SeedsPerParticle, (float)age);

                var oldest = (long)Math.Max(0, (age - emitter.Life.Max) * emitter.Rate);
                for (var i = oldest; i < emitting * emitter.Rate; i++)
                    DrawOne(batch, emitter, seed + (uint)i * SeedsPerParticle, (float)(age - i / (double)emitter.Rate));
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        runs.Clear();
        wake?.Clear();
    }

    void DrawOne(IMeshBatch batch, Emitter emitter, uint seed, float age)
    {
        if (!emitter.Place(seed, age, out var pose, out var tint))
            return;
        pose *= Node.WorldMatrix;
        if (emitter.LeftBehind)
            pose.Translation += wake!.Ago(age) - wake.Ago(0);
        batch.Add(emitter.Mesh.Value, pose, tint, castsShadow: false);
    }
}
