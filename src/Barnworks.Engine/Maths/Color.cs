/*
 * Keeps colours as floats, so tints and blends work channel by channel, and Packed alone turns
 * them into bytes. The arithmetic never clamps, so a channel may leave 0 to 1 until Packed clamps
 * it.
 */
using System.Globalization;

namespace Barnworks.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The bytes red, green, blue, alpha, in memory order.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>A colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#" followed by 3, 4, 6 or 8 hexadecimal digits, or a colour's name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = Clear;
        if (!text.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(text);
            // FromName does not throw on an unknown name, so this test is what rejects it, leaving
            // Clear.
            if (named.IsKnownColor)
                color = Rgb((uint)named.ToArgb());
            return named.IsKnownColor;
        }

        // Short forms double each digit: "#f80" becomes "ff8800", then gains "FF" as opaque alpha.
        var digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(d => $"{d}{d}")) : text[1..];
        if (digits.Length == 6)
            digits += "FF";
        // TryParse would accept fewer digits, so the length is checked first.
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = Rgb(rgba >> 8).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's alpha, so the blend leaves opacity unchanged.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
