namespace Barnworks.Engine;

/// <summary>
/// One kind of particle and how it flies, in the space of its node. A pair is a range that each particle draws from.
/// </summary>
/// <param name="Mesh">A few triangles, centred, about one unit across.</param>
/// <example><code>
/// static readonly Emitter Smoke = new(Puff) { Rate = 8, Velocity = new(0, 3, 0), Scatter = new(0.5f), LeftBehind = true };
/// new Node("Fx_Exhaust").With(new Particles(Smoke));
/// </code></example>
public sealed record Emitter(Lazy<Mesh> Mesh)
{
    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from the start of the effect to the first particle.</summary>
    public float Delay { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.7f, 1);

    /// <summary>Half the size of the box about the node in which particles appear.</summary>
    public Vector3 Spread { get; init; }
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed added in a random direction, along each axis. Leave z at 0 below a canvas.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Pulls down; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin about each axis, in degrees a second. It also starts at any angle about those.</summary>
    public Vector3 Spin { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Scales a particle by its age from 0 to 1. Unless set, it pops up and shrinks away.</summary>
    public Func<float, float> SizeByAge { get; init; } = Curves.Keys((0, 0.3f), (0.15f, 1), (0.6f, 1), (1, 0));
    public Func<float, float>? AlphaByAge { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles stay where they were let go when the node moves on.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>Where the particle with this seed is at an age, and its tint; false once it is gone.</summary>
    internal bool Place(uint seed, float age, out Matrix4x4 pose, out Color tint)
    {
        var lived = age / Between(Life);
        (pose, tint) = (default, Colors[(int)(Draw() * Colors.Length)]);
        if (lived >= 1)
            return false;

        var angles = Vector3.Zero;
        if (Spin != Vector3.Zero)
            angles = DrawBox() * (Spin * age + Vector3.Min(Vector3.Abs(Spin), Vector3.One) * 180);
        var velocity = Velocity + Scatter * Vector3.Normalize(DrawBox()) * Between((0.5f, 1));
        var glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Gravity * (Drag > 0 ? (age - glide) / Drag : age * age / 2);

        pose = Matrix4x4.CreateFromQuaternion(Angles.ToRotation(angles));
        pose *= Matrix4x4.CreateScale(Between(Size) * SizeByAge(lived));
        pose.Translation = Spread * DrawBox() + velocity * glide - Vector3.UnitY * fall;
        tint = tint.WithAlpha(tint.A * (AlphaByAge?.Invoke(lived) ?? 1));
        return true;

        float Draw() => LooksChance.Of(seed++);
        float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Draw());
        Vector3 DrawBox() => new Vector3(Draw(), Draw(), Draw()) * 2 - Vector3.One;
    }
}
