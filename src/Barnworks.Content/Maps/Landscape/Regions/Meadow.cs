using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Dairy country in spring.</summary>
sealed class Meadow() : Diorama(Region.Meadow)
{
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
            Conifers: 0.12f
        );

    protected override void Compose() { }
}
