/*
 * Sets out the harvest-time WheatYard map: Look holds the colours, and four overrides place
 * fields, farmsteads, hens and trees on their side of the plots. Groups hold together only by
 * matching numbers, as the hen run does with its coop, yard and two fences, so all lines of a
 * group must change together. Haystacks places the one pair that recurs on several sides.
 */
using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Hen country at harvest time.</summary>
sealed class WheatYard() : Diorama(Region.WheatYard)
{
    /// <summary>
    /// With HasPoplars set, the 0.25 of Conifers goes to poplars. The red 0xEE5440 fills two of the
    /// four places in Petals, so an even pick gives it half the flowers.
    /// </summary>
    protected override Countryside Look { get; } =
        new(
            Lush: Color.Rgb(0xC2BB58),
            Pale: Color.Rgb(0xE6D47A),
            Cliff: Color.Rgb(0xD38E5F),
            Path: Color.Rgb(0xF0DBA8),
            Road: Color.Rgb(0xB58A68),
            Water: Color.Rgb(0x55C4D2),
            Leaves: [Orange, Color.Rgb(0xF2B13C), Color.Rgb(0xF08048), Color.Rgb(0x9DB548), Color.Rgb(0x84A847)],
            Needles: [Color.Rgb(0x5E9448), Color.Rgb(0x76A247)],
            Petals: [Color.Rgb(0xEE5440), Color.Rgb(0xEE5440), Milk, Color.Rgb(0x6FA5F0)],
            Crops: [Gold, Straw, Color.Rgb(0xF0B040), Butter, Color.Rgb(0xB9814F), Color.Rgb(0xA9BA4F)],
            Fence: Fences.Hurdle,
            Conifers: 0.25f,
            HasPoplars: true
        );

    // The hen run between wheat and sunflowers, and the farmstead below it.
    protected override void South()
    {
        Pond(8, -136, 13, 8, ducks: 3);
        Path((-56, -106), (-54, -116), (-58, -132), (-50, -150), (-54, -180));
        // Crosses the path above at about (-55, -119), south of the hen run's opening.
        Path((-135, -122), (-104, -114), (-80, -116), (-55, -119), (-28, -115), (0, -119), (34, -114), (80, -122));

        Field(Crop.Wheat, -81, -100, 19, 17);
        Field(Crop.Sunflowers, -29, -98, 20, 14);
        Field(Crop.Wheat, 2, -102, 32, 18);
        Field(Crop.Wheat, -32, -139, 27, 19, yaw: 6);
        Field(Crop.Pumpkins, -74, -149, 24, 12, yaw: -5);
        Field(Crop.Sunflowers, 42, -130, 22, 14, yaw: 5);
        Set(Buildings.Coop(Region.Roof), -65.5f, -95.5f, -25, clearing: 3.5f);
        Set(Props.Bale, -44, -94, 30);
        Set(Props.Bale, -43, -104, -50);
        Hens(-55, -99, 7.5f);
        // Two bent fences make a hen run 29.5 units wide. Their ends at x -59 and -53 leave six
        // units open at z -108.5, where the first path leads out, and no fence closes the side at
        // z -91.
        Fence((-70, -91), (-70, -108.5f), (-59, -108.5f));
        Fence((-40.5f, -91), (-40.5f, -108.5f), (-53, -108.5f));
        Set(Buildings.Barn(Region.Roof, BarnRed), -74, -127, -12, clearing: 9);
        Set(Buildings.Silo(Brick), -87, -128, clearing: 5);
        Set(Props.HayCart, -64, -138, 20, clearing: 4);
        Set(Props.Scarecrow, -30, -138, 10);
        // Stands on the centre of the wheat field at (2, -102), so the two move together.
        Set(Props.Scarecrow, 2, -102, -10);
        WindPump(-16, -124, 15);
        Cottage(30, -107, 5);
        Cottage(85, -119, 35);
        Cottage(-139, -118, -35, Brick);
        Hens(-78, -139, 5);
        Hens(22, -124, 6);
        Yard(-56, -99, 13, 7);
        Yard(-68, -134, 20, 8);
        Haystacks((-100, -124), (-106, -132), (-97, -138), (-46, -125));
        // Follows the second path five to six units to its north: at x 48 the path lies near z
        // -116.4 and the trees at -111.
        Avenue((48, -111), (74, -115));
        Grove(-116, -146, 12);
        Grove(30, -152, 11);
        Grove(66, -142, 12);
    }

    protected override void West()
    {
        // Runs six or seven units west of the plots' edge at x -84, then turns east between the
        // plots and North's farm buildings.
        Path((-90, -62), (-90, -20), (-91, 30), (-90, 80), (-64, 86), (-20, 84), (20, 86), (34, 112), (30, 135));
        Field(Crop.Wheat, -112, -32, 30, 24);
        Field(Crop.Pumpkins, -108, 28, 22, 15);
        Field(Crop.Sunflowers, -112, 58, 25, 20);

        Set(Buildings.Coop(Brick), -114, 5, -15, clearing: 4);
        Set(Buildings.Coop(Region.Roof), -103, 6, 10, clearing: 4);
        Hens(-108, -4, 7);
        // Lies in front of the two coops at x -114 and -103, under the hens centred on (-108, -4).
        Yard(-108, -1, 15, 10);
        // Keeps five to six units west of the path, which drifts from x -91 to -90 along this
        // stretch.
        Avenue((-96, 40), (-96, 78));
        Tree(-95, 14, 0.9f);
        Tree(-95, -14, 0.8f);
        Windmill(-128, -78, -25);
        Haystacks((-110, -68), (-112, -88), (-134, 20), (-130, 36));
        Grove(-154, -78, 14);
        Grove(-138, -2, 11);
    }

    // The granaries.
    protected override void North()
    {
        Yard(-52, 94, 26, 9);
        Set(Buildings.Barn(Region.Roof, BarnRed), -62, 103, clearing: 10);
        // The cast gives the list a type, which foreach cannot infer for it. The silos stand eight
        // units apart, in line with the barn at z 103.
        foreach (var x in (float[])[-49, -41, -33])
            Set(Buildings.Silo(Brick), x, 102, clearing: 5);
        Cottage(-84, 98, -15, Brick);
        Set(Props.HayCart, -42, 92, -10, clearing: 4);
        WindPump(-16, 96, 0);
        Field(Crop.Wheat, 8, 75, 44, 13);
        Field(Crop.Sunflowers, 8, 100, 24, 14, yaw: 4);
        Avenue((-80, 116), (10, 118));
        Grove(-112, 96, 14);
    }

    /// <summary>
    /// Only the first two haystacks come near the truck lane's x of 48, and they stand south of the
    /// road's stretch at z -72.
    /// </summary>
    protected override void East()
    {
        Field(Crop.Wheat, 72, -48, 26, 26);
        Set(Buildings.Silo(Region.Roof), 61, -10, clearing: 5);
        Set(Buildings.Silo(Region.Roof), 69, -8, clearing: 5);
        Hens(66, -24, 6);
        WindPump(66, -90, 20);
        Haystacks((42, -88), (50, -93), (58, 20), (64, 34));
        Grove(58, 72, 15);
        Grove(92, -12, 13);
    }

    void Haystacks(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Set(Props.Haystack, x, z, clearing: 4);
            // Lies 5.4 units from its stack, beyond the clearing of 4: a stack at (42, -88) puts
            // its bale at (46.5, -91).
            Set(Props.Bale, x + 4.5f, z - 3, Between(-60, 60));
        }
    }
}
