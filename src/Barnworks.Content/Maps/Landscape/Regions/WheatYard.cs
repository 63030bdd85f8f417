using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Hen country at harvest time.</summary>
sealed class WheatYard() : Diorama(Region.WheatYard)
{
    protected override Countryside Look { get; } =
        new(
            Lush: Color.Rgb(0xC2BB58),
            Pale: Color.Rgb(0xE6D47A),
            Cliff: Color.Rgb(0xD38E5F),
            Path: Color.Rgb(0xF6E6BA),
            Road: Color.Rgb(0xB58A68),
            Water: Color.Rgb(0x55C4D2),
            Leaves: [Orange, Color.Rgb(0xF2B13C), Color.Rgb(0xE2703F), Color.Rgb(0x9DB548), Color.Rgb(0x84A847)],
            Needles: [Color.Rgb(0x5E9448), Color.Rgb(0x76A247)],
            Petals: [Color.Rgb(0xEE5440), Color.Rgb(0xEE5440), Milk, Color.Rgb(0x6FA5F0)],
            Crops: [Gold, Straw, Color.Rgb(0xF0B040), Butter, Color.Rgb(0xB9814F), Color.Rgb(0xA9BA4F)],
            Conifers: 0.2f
        );

    protected override void Compose() { }
}
