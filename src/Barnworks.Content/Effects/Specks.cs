using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The few meshes that all effects share, about one unit across. Most are white, to be tinted.</summary>
static class Specks
{
    public static readonly Model Puff = new(() => Ball(0.5f, Milk, 8).Glowing(0.7f));
    public static readonly Model Drop = new(() =>
        Lathe([(0, -0.5f), (0.26f, -0.26f), (0, 0.9f)], Milk, 4, crease: 180).Glowing(0.7f)
    );
    public static readonly Model Paper = new(() => Figure(Outline.Rectangle(1, 0.55f)).TwoSided().Glowing(0.7f));
    public static readonly Model Glint = new(() => Figure(Outline.Star(0.6f, 0.16f, 4)).Glowing());
    public static readonly Model Star = new(() => Rimmed(Outline.Star(0.55f, 0.29f), Color.Rgb(0xE0A060)));
    public static readonly Model Arrow = new(() =>
        Rimmed(
            [(0, 0.55f), (-0.48f, 0), (-0.22f, 0), (-0.22f, -0.5f), (0.22f, -0.5f), (0.22f, 0), (0.48f, 0)],
            Color.Rgb(0x5C9478)
        )
    );

    /// <summary>Lies flat.</summary>
    public static readonly Model Hoop = new(() => Lathe([(0.5f, 0), (0.465f, 0)], Milk, 40).Glowing());

    public static readonly Model Coin = new(() =>
        Merge(
                Cylinder(0.5f, 0.14f, Orange, 12).AlongZ().Inked(0.07f),
                Merge(
                        Figure(Outline.Circle(0.42f)).Painted(Gold).At(0, 0, -0.08f),
                        Figure(Outline.Star(0.28f, 0.14f)).Painted(Cream).At(0, 0, -0.09f)
                    )
                    .MirrorZ()
            )
            .Glowing()
    );

    static Shape Figure((float, float)[] outline) => Print(outline, Milk);

    // The rim keeps it readable over anything.
    static Shape Rimmed((float, float)[] outline, Color rim) =>
        Merge(
                Figure(Outline.Inset(Outline.Anticlockwise(outline), 0.06f)),
                Figure(outline).Painted(rim).At(0, 0, 0.02f)
            )
            .Glowing();
}
