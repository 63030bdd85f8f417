namespace Barnworks.Content;

// What a prize is presented with.
public static partial class Ui
{
    /// <summary>Slowly turning sun rays, for behind a prize.</summary>
    public static Node Rays(float size) =>
        Icon("rays", "ui_rays", size).Tinted(Theme.Gold).With(new RotateProxy { speed = new(0, 0, -14) });

    /// <summary>A well "BG" with the prize "imgIcon" in a sunburst.</summary>
    public static Node Showcase(float height, float size, float y, string? sprite = null) =>
        Plate(WindowPaths.Showcase, 620, height, Theme.Well)
            .With(
                Rays(MathF.Min(size * 1.5f, height * 1.15f)).Tinted(Color.White).At(0, y),
                Icon(Leaf(WindowPaths.Prize), sprite, size).At(0, y)
            );

    /// <summary>The dark pill that a prize's <see cref="Sum"/> stands on.</summary>
    public static Node Purse(string name, float width) => Plate(name, width, 92, Theme.Ink, 46);

    public static Node Sum(float width, float size) => Value(WindowPaths.Count, width, 76, size).Tinted(Theme.Gold);
}
