using System.Globalization;
using System.Text.RegularExpressions;

namespace Barnworks.Engine;

/// <summary>
/// A vector picture. Its size is the <c>viewBox</c>; <c>data-border="n"</c> on the root element makes it a
/// nine-slice whose outer n units keep their size when it is stretched.
/// </summary>
public sealed partial class Sprite
{
    public Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
        var box = ViewBox().Match(svg);
        Size = new(Number(box.Groups[1]), Number(box.Groups[2]));
        Border = Number(BorderAttribute().Match(svg).Groups[1]);
    }

    public string Name { get; }
    public string Svg { get; }
    public Vector2 Size { get; }
    public float Border { get; }

    static float Number(Group group) => group.Success ? float.Parse(group.Value, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex("""viewBox="0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-border="([\d.]+)""")]
    private static partial Regex BorderAttribute();
}
