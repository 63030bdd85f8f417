using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>
/// A conveyor that starts at its origin and runs toward +z. Keep it in a static field. Either <see cref="Show"/> it, or
/// merge its <see cref="Frame"/> into a larger model and add its <see cref="Treads"/>. An animator above it that plays
/// <see cref="Running"/> makes it move.
/// </summary>
/// <param name="height">Of the surface that things ride on.</param>
public sealed class Belt(float length, float width, float height, Color rails)
{
    const float Pitch = 2.2f;
    const float Rail = 0.5f;

    // A tread appears under one lip and vanishes under the other.
    const float Lip = 1.1f;

    static readonly Color Band = Rubber;

    Model? frame;
    Model? treads;

    int TreadCount => (int)MathF.Round((length - Lip) / Pitch);

    /// <summary>Moves the belts at these paths below the animator, by so many units a second at its speed 1.</summary>
    public static Clip Running(float speed, params string[] belts) =>
        belts.Aggregate(
            Clip.Loop("Run", Pitch / speed).FadeIn(0),
            (clip, belt) => clip.Move($"{belt}/Bed/Treads", t => new(0, 0, Pitch * t))
        );

    /// <summary>All that stands still.</summary>
    public Shape Frame()
    {
        var bed = MathF.Min(height, 0.9f);
        var legs = (int)(length / 7) + 2;
        return Merge(
                Box(width, bed, length, Band).At(0, height - bed, 0),
                Block(Rail, bed + 0.2f, length, rails, 0.16f).At((width + Rail) / 2, height - bed, 0).MirrorX(),
                Box(width, bed + 0.1f, Lip, Steel).At(0, height - bed, (length - Lip) / 2 + 0.02f).MirrorZ(),
                Box(width + 0.4f, height - bed + 0.05f, 0.7f, Slate).Shaded().Row(legs, 0, 0, (length - 2) / (legs - 1))
            )
            .NoUnderside()
            .At(0, 0, length / 2);
    }

    /// <summary>What moves.</summary>
    public Node Treads(string name)
    {
        var model = LazyInitializer.EnsureInitialized(ref treads, () => new(Chevrons));
        var bed = new Node("Bed") { LocalScale = new(1, 1, (length - Lip) / (TreadCount * Pitch)) };
        return new Node(name).With(bed.At(0, height + 0.05f, Lip / 2).With(model.Show("Treads", shadow: false)));
    }

    public Node Show(string name) =>
        Treads(name).With(LazyInitializer.EnsureInitialized(ref frame, () => new(Frame)).Show("Frame"));

    Shape Chevrons()
    {
        var half = width / 2 - 0.3f;
        return Patch(
                [(-half, -0.5f), (0, 0.05f), (half, -0.5f), (half, -0.05f), (0, 0.5f), (-half, -0.05f)],
                Band.Lighter(0.24f)
            )
            .Repeat(TreadCount, (tread, i) => tread.At(0, 0, i * Pitch));
    }
}
