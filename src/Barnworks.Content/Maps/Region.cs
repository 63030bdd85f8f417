/*
 * Tells the three maps apart: Map names a template by each Number, and Landscape finds its scenery
 * by region.
 */
namespace Barnworks.Content;

/// <summary>The colours in which one map differs from another.</summary>
public sealed record Region(int Number, Color Ground, Color Roof, Color Wall, Color Fence)
{
    public static readonly Region Meadow = new(1, Palette.Grass, Palette.BarnRed, Palette.Cream, Palette.Milk);
    public static readonly Region WheatYard = new(2, Color.Rgb(0xD9C765), Palette.Teal, Palette.Butter, Palette.Wood);
    public static readonly Region Highland = new(3, Color.Rgb(0x79BD94), Palette.Navy, Palette.Chrome, Palette.Stone);

    /// <summary>
    /// Static fields are set in text order, so this must stay below the three regions or it would
    /// hold nulls.
    /// </summary>
    public static readonly Region[] All = [Meadow, WheatYard, Highland];
}
