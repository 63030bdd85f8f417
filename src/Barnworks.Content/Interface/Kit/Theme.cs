namespace Barnworks.Content;

/// <summary>A face and the darker edge below it.</summary>
public readonly record struct Tone(Color Face, Color Edge)
{
    public Tone(uint face, uint edge)
        : this(Color.Rgb(face), Color.Rgb(edge)) { }
}

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Rgb(0x3B3350);
    public static readonly Color SoftInk = Color.Rgb(0x7A6A66);
    public static readonly Color Cream = Color.Rgb(0xFFF6E0);

    /// <summary>A sunken area on a card, such as the back of a list.</summary>
    public static readonly Color Well = Color.Rgb(0xF0DFB8);

    /// <summary>A row or a tile that lies in a well.</summary>
    public static readonly Color Paper = Color.Rgb(0xFFFDF6);
    public static readonly Color PaperEdge = Color.Rgb(0xDDC594);
    public static readonly Color Dim = Color.Rgb(0x221B36).WithAlpha(0.62f);
    public static readonly Color Gold = Color.Rgb(0xFFD54A);

    /// <summary>Confirm, collect, or pay with cash.</summary>
    public static readonly Tone Green = new(0x74D84F, 0x43A832);

    /// <summary>Pay with diamonds; also the affordable buttons of the scene.</summary>
    public static readonly Tone Blue = new(0x4ECBFF, 0x00AAF1);

    /// <summary>Watch an advert.</summary>
    public static readonly Tone Orange = new(0xFFB238, 0xE57F1A);
    public static readonly Tone Yellow = new(0xFFDD5C, 0xE8A626);
    public static readonly Tone Red = new(0xF0625C, 0xBF3F3F);
    public static readonly Tone Purple = new(0xB488F5, 0x8559D1);
    public static readonly Tone Teal = new(0x46D4B8, 0x22A38E);
    public static readonly Tone Grey = new(0xB3B3B3, 0x7C7C7C);
    public static readonly Tone Sand = new(0xFFF6E0, 0xDDC594);
}
