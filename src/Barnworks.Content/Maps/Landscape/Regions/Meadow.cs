/*
 * Places the dairy country of the Meadow map piece by piece, in world x and z. Look sets the
 * colours and the share of conifers, while South, West, North and East each fill their side around
 * the plots. The sides lean on each other's numbers: the path beside North's village, for one, is
 * laid by West.
 */
using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Dairy country in spring.</summary>
sealed class Meadow() : Diorama(Region.Meadow)
{
    /// <summary>
    /// Passed by hand to the orchards and to chosen trees. It is kept out of Look.Leaves, so that
    /// list never yields it.
    /// </summary>
    static readonly Color Blossom = Color.Rgb(0xFFC0D0);

    /// <summary>
    /// A colour listed twice weighs double in an even pick: Leaf fills two of the five places in
    /// Leaves, and Milk two of the five in Petals.
    /// </summary>
    protected override Countryside Look { get; } =
        new(
            Lush: Color.Rgb(0x74BD58),
            Pale: Color.Rgb(0xA0D86E),
            Cliff: Color.Rgb(0xC9A071),
            Path: Sand,
            Road: Color.Rgb(0x8E8FA0),
            Water: Water,
            Leaves: [Leaf, Leaf, Color.Rgb(0x4CA557), Color.Rgb(0x7CC44F), Color.Rgb(0xA3D455)],
            Needles: [Pine, Color.Rgb(0x429B62)],
            Petals: [Milk, Milk, Butter, Pink, Gold],
            Crops: [Lime, Leaf, Color.Rgb(0xE9DD6A), Color.Rgb(0x7CC44F), Color.Rgb(0xB98A5E), Color.Rgb(0xA3D455)],
            Fence: Fences.Rails,
            Conifers: 0.12f
        );

    // A duck pond and tulips under the railway, and the miller's hamlet beyond the stream.
    protected override void South()
    {
        Pond(-65, -99.5f, 11.5f, 6, ducks: 4);
        // Runs through the duck pond: at x -65 it lies near z -100.5, one unit south of the pond's
        // centre.
        Stream(
            (-150, -185),
            (-122, -135),
            (-98, -112),
            (-76, -101),
            (-54, -100),
            (-38, -106),
            (-20, -112),
            (-4, -130),
            (30, -140),
            (62, -185)
        );
        // Crosses the stream near (-47, -102.6), so moving either line moves the crossing.
        Path((-47, -94), (-47, -103), (-50, -114), (-60, -129), (-82, -138), (-92, -175));
        // Branches off the path above at (-51, -116) and crosses the stream near (-11, -122).
        Path((-51, -116), (-38, -126), (-20, -127), (-4, -119), (14, -116), (40, -120), (70, -117));
        Set(Buildings.Barn(Slate, BarnRed), 77, -115, 60, clearing: 10);
        Field(Crop.Tulips, -31, -96, 22, 10);
        Field(Crop.Tulips, -52, -146, 28, 17, yaw: -8);
        Field(Crop.Vegetables, -21, -141, 18, 14, yaw: 6);
        Field(Crop.Vegetables, 40, -129, 18, 10, yaw: -4);
        Windmill(-68, -119, -15);
        Cottage(-88, -126, -20);
        Cottage(-35, -118, 8, Blue);
        Cottage(14, -107, 0);
        Cottage(36, -112, -8, Orange);
        Set(Props.Well, -47, -129, 15, clearing: 3);
        Set(Props.Bench, -51.5f, -93, -12);
        Set(Props.Picnic, -58, -110, 20, clearing: 4);
        Set(Props.Beehives, -12, -94, 5, clearing: 4);
        Set(Props.Haystack, -75, -146, clearing: 4);
        // Shares its numbers with the centre of the vegetable field above; change both together.
        Set(Props.Scarecrow, -21, -141, 10);
        Tree(-82, -97, 0.95f, Blossom);
        Tree(-77, -110, 0.9f);
        Orchard(-13, -104, 2, 1, Blossom);
        Orchard(-2, -154, 4, 1, Blossom);
        Grove(-104, -142, 12);
        Grove(-98, -103, 7);
        Grove(64, -134, 13);
        Flowers(-76, -93, 4, Milk);
        Flowers(-56, -93, 3, Gold);
        Flowers(-42, -112, 4, Milk);
        Flowers(14, -125, 6);
        // Each butterfly has flowers close by: the tulips at (-31, -96), the patch at (-76, -93)
        // and the tulips at (-52, -146).
        Butterfly(-36, -97);
        Butterfly(-72, -94);
        Butterfly(-52, -144);
    }

    protected override void West()
    {
        Pond(-118, 6, 14, 10, ducks: 3);
        // Keeps seven units or more from the plots' west edge at x -84, then six or more from
        // their north edge at z 78.
        Path(
            (-91, -62),
            (-92, -36),
            (-96, -12),
            (-93, 20),
            (-97, 52),
            (-92, 84),
            (-60, 90),
            (-20, 84),
            (14, 88),
            (30, 112),
            (22, 135)
        );
        Cottage(-106, -26, -25);
        Field(Crop.Vegetables, -112, -41, 22, 10, yaw: 5);
        Field(Crop.Tulips, -114, 62, 24, 19, yaw: -5);
        // Fourteen units east of the pond's centre, the same 14 the pond is given along x, which
        // puts it at the shore.
        Set(Props.Jetty, -104, 5, 90);

        Orchard(-128, 26, 4, 3, Blossom);
        // Comes before the grove at (-141, -77), which grows inside this outline.
        Hill(5, (-124, -88), (-152, -90), (-162, -76), (-150, -64), (-124, -66));
        Grove(-141, -77, 12);
        Grove(-136, -24, 14);
        Tree(-91, -4, 0.8f);
    }

    // The village.
    protected override void North()
    {
        // West's path passes between z 84 and 90 here. The buildings stand beyond it, at 95 and
        // more, with the tulips and fruit trees on the near side at 75 and 74.
        Set(Buildings.Chapel(Slate, Cream), -48, 102, clearing: 11);
        Cottage(-74, 100, -10, Orange);
        Cottage(-22, 95, 8);
        Cottage(0, 97, -6, Blue);
        Set(Buildings.Barn(Slate, BarnRed), -108, 96, -20, clearing: 10);
        Windmill(8, 118, 10);
        Field(Crop.Tulips, 16, 75, 34, 13);
        Orchard(-18, 74, 2, 1, Blossom);
        Grove(-70, 120, 13);
        Grove(-26, 118, 13);
    }

    /// <summary>
    /// Apart from the flowers at (44, -88), nothing is centred west of x 53, which leaves the truck
    /// lane at x 48 open.
    /// </summary>
    protected override void East()
    {
        Pond(76, -28, 10, 7, ducks: 2);
        Cottage(68, -52, 15);
        Set(Props.Haystack, 62, -10, clearing: 4);
        Windmill(72, -90, 20);
        Grove(58, 76, 14);
        Tree(54, 24, 0.9f, Blossom);
        Tree(63, 30, 1, Blossom);
        Tree(53, 40, 0.8f, Blossom);
        Set(Props.Beehives, 58, 15, -10, clearing: 4);
        Grove(92, -54, 12);
        Grove(92, 10, 13);
        Flowers(44, -88, 7, Gold);
    }
}
