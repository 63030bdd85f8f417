using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>All of the factory that never moves or changes: the paving, the numbered plots and what stands about.</summary>
static class FactoryYard
{
    /// <summary>The radius of the paving's corners. Inside them, the paving hides the ground below.</summary>
    public const float Corner = 2;

    const float Tile = 4;
    const float LawnCorner = 1.2f;
    const float Lawn = Paving + 0.05f;
    const float Paint = Paving + 0.1f;

    static readonly Vector2 Size = Plan.FactoryPlot.Size;
    static readonly Vector2 LawnSize = FloorSlot.DeckSize - new Vector2(0.6f);
    static readonly float MiddleZ = Plan.FactoryPlot.Centre.Y;

    // Each digit as strokes between the corners of a domino: a b at the top, c d in the middle, e f below.
    static readonly string[] Digits =
    [
        "cabfec",
        "bf",
        "abdcef",
        "abdc cdfe",
        "acd bf",
        "bacdfe",
        "baefdc",
        "abf",
        "cabdc cefdc",
        "dcabfe",
    ];

    static readonly ModelSet<Region> Ground = new(region =>
        Merge([
            Slab(Outline.Rounded(Size.X, Size.Y, Corner), Paving - 0.04f, Stones(region).Darker(0.12f))
                .NoUnderside()
                .At(0, 0, MiddleZ),
            Flagstones(Stones(region)),
            .. Enumerable.Range(0, Rows).Select(row => TankPad(Stones(region)).At(0, 0, RowZ(row))),
        ])
    );

    static readonly ModelSet<(int Floor, Region Region)> Plots = new(plot => Plot(plot.Floor, plot.Region));

    static readonly ModelSet<Region> Fittings = new(region => Merge(Collector.Frames(), FactoryProps.All(region)));

    public static Node Build(Region region) =>
        new Node("Yard").With(Ground[region].Show("ground", shadow: false), Fittings[region].Show("fittings"));

    /// <summary>What marks out a floor's plot until its deck covers it, about the plot's middle at paving height.</summary>
    public static Node ShowPlot(int floor, Region region) =>
        Plots[(floor, region)].Show("lawn", shadow: false).At(0, -Paving, 0);

    /// <summary>The colour of the paving: sandstone, terracotta or granite.</summary>
    public static Color Stones(Region region) =>
        Color.Rgb(
            region.Number switch
            {
                1 => 0xE9DBBAu,
                2 => 0xE8B893u,
                _ => 0xC3CBD6u,
            }
        );

    // In software every face is shaded, even where another hides it, so there are no flagstones under the plots:
    // their lawns, and then their decks, cover them. No corner of a flagstone's triangle is further from its middle
    // than this.
    static Shape Flagstones(Color stone)
    {
        var (columns, rows) = ((int)((Size.X - 1) / Tile), (int)((Size.Y - 1) / Tile));
        var farthestCorner = Tile * MathF.Sqrt(5) / 3;
        return Patch(Outline.Rectangle(Tile - 0.22f, Tile - 0.22f), stone)
            .Tiled(
                columns,
                rows,
                Tile,
                Tile,
                i => Color.Lerp(stone.Darker(0.035f), stone.Lighter(0.14f), LooksChance.Of((uint)i))
            )
            .At(0, Paving, MiddleZ)
            .Keep(
                (middle, _) =>
                    !Enumerable
                        .Range(0, FactoryInfo.MAX_FLOOR_COUNT)
                        .Any(floor => LawnDepth(floor, new(middle.X, middle.Z)) > farthestCorner)
            );
    }

    /// <summary>How far inside the lawn of a floor's plot a point of the yard is; negative outside.</summary>
    static float LawnDepth(int floor, Vector2 point)
    {
        var middle = Slot(floor) + Vector3.UnitX * SideOf(floor) * FloorSlot.DeckOffset;
        var beyondStraights =
            Vector2.Abs(point - new Vector2(middle.X, middle.Z)) - (LawnSize / 2 - new Vector2(LawnCorner));
        return LawnCorner
            - Vector2.Max(beyondStraights, Vector2.Zero).Length()
            - Math.Min(Math.Max(beyondStraights.X, beyondStraights.Y), 0);
    }

    // A lawn with a chalk line and the floor's number.
    static Shape Plot(int floor, Region region)
    {
        var (width, depth) = (LawnSize.X, LawnSize.Y);
        var (grass, dash) = (Color.Lerp(region.Ground, Grass, 0.4f), Patch(Outline.Rectangle(1.2f, 0.35f), Cream));
        var (side, number) = (SideOf(floor), $"{floor + 1}");
        var digits = number.Select(
            (digit, i) => Digit(digit - '0').At((i - (number.Length - 1) / 2f) * 3.2f - side * 3.4f, Paint, 0)
        );
        return Merge([
            Patch(Outline.Rounded(width, depth, LawnCorner), grass).At(0, Lawn, 0),
            dash.Row(7, 2, 0, 0).At(0, Paint, depth / 2 - 1).MirrorZ(),
            Merge(dash.Turned(0, 90, 0)).Row(4, 0, 0, 2).At(width / 2 - 1, Paint, 0).MirrorX(),
            .. digits,
        ]);
    }

    static Shape Digit(int digit)
    {
        var shift = digit == 1 ? -1 : 0;
        return Merge(
            Digits[digit]
                .Split(' ')
                .Select(stroke => Ribbon(Polyline.Rounded(0.8f, [.. stroke.Select(Corner)], 2), 0.7f, Cream))
        );

        Vector3 Corner(char name) => new(((name - 'a') % 2 - 0.5f) * 2.2f + shift, 0, (1 - (name - 'a') / 2) * 2);
    }

    static Shape TankPad(Color stone) =>
        Merge(
            Disc(Tanks.Radius + 0.4f, stone.Darker(0.16f), 14).At(0, Lawn, 0),
            Disc(Tanks.Radius - 0.3f, stone.Darker(0.07f), 14).At(0, Paint, 0)
        );
}
