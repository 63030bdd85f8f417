/*
 * Fixes the named colours that callers hand to the shape builders and painters, so a changed value
 * recolours whatever is modelled with that name. The fields are set once, when the type is
 * initialised, and none reads another, so their order is free. They are not constants, so none can
 * be a parameter's default value. Two also drive effects in Shape: Shaded multiplies by Shade, and
 * Inked draws with Ink.
 */
namespace Barnworks.Content;

/// <summary>The paint box of the toy farm. <see cref="Color.Darker"/> and <see cref="Color.Lighter"/> give more tones.</summary>
public static class Palette
{
    /// <summary>
    /// The digits are red, green and blue, two each: 8C, CD, 64 is 140, 205, 100. Alpha has no
    /// place here, as Shape.ToMesh overwrites it with the corner's glow.
    /// </summary>
    public static readonly Color Grass = Color.Rgb(0x8CCD64);
    public static readonly Color Leaf = Color.Rgb(0x5DB356);
    public static readonly Color Pine = Color.Rgb(0x35895F);
    public static readonly Color Lime = Color.Rgb(0xB7E06E);
    public static readonly Color Mint = Color.Rgb(0x9BE3C4);
    public static readonly Color Teal = Color.Rgb(0x3DB5AC);

    public static readonly Color Sand = Color.Rgb(0xE8D3A2);
    public static readonly Color Straw = Color.Rgb(0xEDC65F);
    public static readonly Color PaleWood = Color.Rgb(0xD6A56D);
    public static readonly Color Wood = Color.Rgb(0xA9744A);
    public static readonly Color DarkWood = Color.Rgb(0x74492F);
    public static readonly Color Soil = Color.Rgb(0x8C6447);
    public static readonly Color Brick = Color.Rgb(0xC4704F);

    public static readonly Color BarnRed = Color.Rgb(0xD9534F);
    public static readonly Color Berry = Color.Rgb(0xE8467C);
    public static readonly Color Pink = Color.Rgb(0xFFA9B8);
    public static readonly Color Peach = Color.Rgb(0xFFCFA6);
    public static readonly Color Orange = Color.Rgb(0xF7953B);
    public static readonly Color Gold = Color.Rgb(0xFFC53D);
    public static readonly Color Butter = Color.Rgb(0xFFE58A);
    public static readonly Color Copper = Color.Rgb(0xD98452);

    public static readonly Color Ice = Color.Rgb(0xCFEFFA);
    public static readonly Color Water = Color.Rgb(0x62C6EC);
    public static readonly Color Blue = Color.Rgb(0x4A94DE);
    public static readonly Color Navy = Color.Rgb(0x37558F);
    public static readonly Color Lilac = Color.Rgb(0xC3A6EE);
    public static readonly Color Plum = Color.Rgb(0x8559B8);

    /// <summary>
    /// Full in every channel, so multiplying it by Shade gives Shade itself.
    /// </summary>
    public static readonly Color Milk = Color.Rgb(0xFFFFFF);
    public static readonly Color Cream = Color.Rgb(0xFFF6E0);
    public static readonly Color Chrome = Color.Rgb(0xE3EDF5);
    public static readonly Color Steel = Color.Rgb(0xB8C7D6);
    public static readonly Color Stone = Color.Rgb(0xB5B1AD);
    public static readonly Color Slate = Color.Rgb(0x6F7F99);
    public static readonly Color Asphalt = Color.Rgb(0x77788A);
    public static readonly Color Rubber = Color.Rgb(0x4A4A5E);
    /// <summary>
    /// Shape.Inked gives this to its hull with a glow of 1, so a change here alters each inked
    /// outline.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x3B3350);

    /// <summary>What baked shading multiplies by: cool, because a grey shade looks dirty.</summary>
    public static readonly Color Shade = Color.Rgb(0x2E2659);
}
