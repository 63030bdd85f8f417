using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Sheep country, high and cool.</summary>
sealed class Highland() : Diorama(Region.Highland)
{
    protected override Countryside Look { get; } =
        new(
            Lush: Color.Rgb(0x63AC8A),
            Pale: Color.Rgb(0x8FCBA2),
            Cliff: Color.Rgb(0x9BA6BA),
            Path: Color.Rgb(0xD5D5CC),
            Road: Color.Rgb(0x737F96),
            Water: Color.Rgb(0x54AEE4),
            Leaves: [Color.Rgb(0x4FA07A), Color.Rgb(0x6DB577), Color.Rgb(0x43927A), Color.Rgb(0xA8C96A)],
            Needles: [Pine, Color.Rgb(0x2C7A68), Color.Rgb(0x3F9579), Color.Rgb(0x37827F)],
            Petals: [Milk, Lilac, Color.Rgb(0x8FB4FA), Color.Rgb(0xE59BE0)],
            Crops: [Color.Rgb(0xA98BD6), Color.Rgb(0x8FCF9A), Color.Rgb(0x5FA98B), Color.Rgb(0xB5D58F), Mint],
            Conifers: 0.85f
        );

    protected override void Compose() { }
}
