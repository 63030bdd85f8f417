/*
 * Small setters that replace one part of a position, angle or colour by writing the whole value
 * back, and a pair that adds and removes click listeners.
 */
namespace Barnworks.Game;

/// <summary>
/// The values are vector indexes, cast for WithElement, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

public static partial class Util
{
    /// <summary>Such as "2030-5-6".</summary>
    public static string GetDateText(DateTime date) => $"{date.Year}-{date.Month}-{date.Day}";

    public static void SetPosition(Node node, Axis axis, float value) =>
        node.LocalPosition = node.LocalPosition.WithElement((int)axis, value);

    public static void SetAngle(Node node, Axis axis, float degrees) =>
        node.LocalEuler = node.LocalEuler.WithElement((int)axis, degrees);

    public static void SetColor(Graphic? graphic, Color color) => graphic?.Color = color;

    public static void SetAlpha(Graphic? graphic, float alpha) => graphic?.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>
    /// Adds a Button if the node has none. Listeners accumulate: adding the same one twice runs it
    /// twice per click.
    /// </summary>
    public static void AddPointerListener(Node node, Action listener) =>
        AddMissingComponent<Button>(node).Clicked += listener;

    /// <summary>
    /// Needs a delegate equal to the one added; the same lambda written out again does not match.
    /// </summary>
    public static void RemovePointerListener(Node node, Action listener) => node.Get<Button>()?.Clicked -= listener;
}
