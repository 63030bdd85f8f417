/*
 * Lays out the Highland map by hand: Look gives colours and shares, and an override for each side
 * places water, paths, buildings, beasts and plants at world x and z. Landscape arranges it once,
 * when the scenery is first drawn. Places are tied to each other only by their numbers, so moving
 * a pond, path or hill means moving what stands by it.
 */
using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Sheep country, high and cool.</summary>
sealed class Highland() : Diorama(Region.Highland)
{
    /// <summary>
    /// Initialisers of a derived class run before the base constructor, so Look is ready even
    /// there. Of the three regions only this one sets Mountains; the others keep the default of 0.
    /// </summary>
    protected override Countryside Look { get; } =
        new(
            Lush: Color.Rgb(0x63AC8A),
            Pale: Color.Rgb(0x8FCBA2),
            Cliff: Color.Rgb(0x9BA6BA),
            Path: Color.Rgb(0xD5D5CC),
            Road: Color.Rgb(0x737F96),
            Water: Color.Rgb(0x54AEE4),
            Leaves: [Color.Rgb(0x4FA07A), Color.Rgb(0x6DB577), Color.Rgb(0x43927A), Color.Rgb(0xA8C96A)],
            Needles: [Color.Rgb(0x3D9A70), Color.Rgb(0x348C78), Color.Rgb(0x4DAA84), Color.Rgb(0x43989A)],
            Petals: [Milk, Lilac, Color.Rgb(0x8FB4FA), Color.Rgb(0xE59BE0)],
            Crops:
            [
                Color.Rgb(0xA98BD6),
                Color.Rgb(0x8FCF9A),
                Color.Rgb(0x5FA98B),
                Color.Rgb(0xB5D58F),
                Color.Rgb(0x93C7B0),
            ],
            Fence: Fences.DryStone,
            Conifers: 0.85f,
            Mountains: 0.3f
        );

    // Sheep graze down to the loch, whose outflow turns the wool mill.
    protected override void South()
    {
        Pond(-72, -119, 21, 13, ducks: 3);
        Pond(-33, -99, 8, 5, ducks: 2);
        // Rises ten units east of the first pond's centre and passes within two units of the
        // second's, so the ponds and this line move together.
        Stream(
            (-62, -115),
            (-48, -108),
            (-38, -100),
            (-26, -101),
            (-16, -116),
            (-4, -124),
            (16, -124),
            (34, -136),
            (50, -185)
        );
        Path((-52, -103), (-42, -113), (-36, -128), (-42, -146), (-38, -180));
        // Starts on the third point of the path above, (-36, -128), which joins the two.
        Path((-36, -128), (-24, -120), (-10, -108), (10, -104), (26, -110), (46, -116), (80, -114));
        Cottage(86, -109, 25);
        // Six units north of the stream, which runs level at z -124 from x -4 to 16.
        Watermill(6, -118, 0);
        Field(Crop.Lavender, -4, -96.5f, 30, 11);
        Field(Crop.Lavender, 52, -128, 22, 14, yaw: 6);
        Cottage(-27, -137, 12);
        Set(Props.Logs, -18, -140, 20, clearing: 3);
        Set(Props.Jetty, -55, -123, 100);
        Set(Props.Boat(BarnRed), -60, -127.5f, 80);
        Set(Props.StoneCircle, -60, -146, clearing: 9);
        Set(Props.Camp, -86, -140, -20, clearing: 6);
        Rocks(-78, -95, 2.4f);
        Tree(-84, -98, 1.05f);
        Tree(-80, -102, 0.8f);
        Tree(-22, -95, 0.7f);
        Heather(-76, -102, 3.5f);
        Flowers(-47, -96, 3, Lilac);
        Heather(-42, -93.5f, 2.5f);
        Set(Props.Bench, -57, -102.5f, -15);
        Sheep(-68, -97, 7);
        Sheep(-51, -94, 8);
        Sheep(2, -142, 9);
        Flowers(-62, -101, 3.5f, Milk);
        Heather(-46, -134, 5);
        Heather(22, -146, 6);
        Grove(-106, -122, 15);
        Grove(-102, -150, 11);
        Tree(-28, -110, 0.8f);
        Grove(72, -142, 14);
    }

    protected override void West()
    {
        Mountain(-140, -78, 19);
        // Stays at least seven units west of the plots' edge at x -84, then turns east beyond
        // their edge at z 78.
        Path(
            (-91, -62),
            (-93, -30),
            (-91, 10),
            (-96, 48),
            (-92, 82),
            (-62, 88),
            (-24, 84),
            (12, 90),
            (32, 112),
            (26, 135)
        );
        // The last corner stops eight units short of the first, which leaves a gateway on the side
        // of the path.
        Fence((-98, -44), (-128, -42), (-130, -8), (-98, -10), (-98, -36));
        Sheep(-113, -26, 10);
        Cottage(-106, 4, -20);
        Field(Crop.Lavender, -110, 24, 22, 14, yaw: -4);
        Hill(7, (-104, 44), (-128, 40), (-142, 58), (-130, 80), (-104, 74));
        Grove(-122, 60, 15);
        Grove(-138, 14, 12);
        Heather(-108, -70, 7);
    }

    // The castle on its crag.
    protected override void North()
    {
        // Comes before the castle, which stands inside this outline. LandPlan.Raise overwrites
        // heights and drops claims, so ground has to be raised before it is claimed.
        Hill(6, (-72, 96), (-36, 94), (-28, 112), (-44, 126), (-74, 120));
        Set(Buildings.Castle(Region.Roof), -52, 106, clearing: 12);
        Pond(-2, 108, 16, 9);
        Cottage(-16, 93, 5);
        Sheep(0, 75, 7);
        Sheep(24, 78, 7);
        Heather(-16, 73, 5);
        Grove(-92, 104, 14);
        Mountain(-116, 108, 18);
    }

    /// <summary>
    /// Centres keep to x 58 or more, off the truck lane at x 48. Only the heather at (40, -88) lies
    /// further west, and it is south of the road's stretch at z -72.
    /// </summary>
    protected override void East()
    {
        Sheep(70, -46, 9);
        Cottage(68, -14, 15);
        Set(Props.StoneCircle, 58, -91, clearing: 9);
        Heather(40, -88, 5);
        Grove(80, -88, 10);
        Grove(58, 76, 15);
        Grove(60, 30, 14);
        Grove(94, -34, 13);
        Mountain(100, 30, 20);
    }

    /// <summary>
    /// Brings its own three colours, so a change to Look.Petals leaves the heather as it is.
    /// </summary>
    void Heather(float x, float z, float radius) =>
        Thicket(x, z, radius, [Lilac, Color.Rgb(0xB088E0), Color.Rgb(0xDD9FE0)]);
}
