using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The sign of one area of the farm: a picture of what it upgrades, with the panel's tip on its corner.</summary>
static class Billboard
{
    static readonly Vector3 Middle = new(0, 5.4f, 0);
    static readonly Vector3 Corner = new(5, 2.6f, 3);

    /// <summary>The board leans back to face the camera.</summary>
    public static Shape Signpost(Region region) =>
        Merge(
            Box(0.8f, 4.6f, 0.8f, Wood).NoUnderside().Shaded().At(3, 0, -1.9f).MirrorX(),
            Merge(
                    Cutout(Outline.Rounded(9.4f, 8.6f, 1.4f), 0.7f, region.Roof, bevel: 0.2f).At(0, 0, 0.5f),
                    Cutout(Outline.Rounded(8, 7.2f, 0.9f), 0.2f, Cream).Glowing(0.5f).At(0, 0, 0.15f)
                )
                .Turned(StartupScene.CameraPitch, 0, 0)
                .At(Middle)
        );

    /// <summary>Goes on a <see cref="Signpost"/>.</summary>
    public static Node Build(FarmUpgradeType type)
    {
        // The card opens away from what it upgrades, so that the player sees it change.
        Vector2 cardAt = type == FarmUpgradeType.House ? new(-160, -245) : new(-54, 135);
        var max = Plate(Leaf(FarmUpgradeUI.Paths.MaxTr), 0, 0, Theme.Well)
            .InPlaceOfButton()
            .With(ScenePanels.Caption(Text("Text", "Max", 270, 70, 44)).Outlined(Theme.Gold));
        // The ribbon with the area's name sits on the card's upper edge, clear of the level below it.
        var name = Banner(null, Theme.Green).Scaled(0.72f).Pin(Edge.Top, 0, 22);
        return new Node(FarmAreaView.Paths.Billboard)
            .With(new Collider(ColliderKind.Tappable, new(10, 8, 8), new(0, 4, 0)))
            .With(
                WorldPanel("Picture", Icon("icon", $"farm_{type}", 72))
                    .At(Middle)
                    .Set(n => n.Need<Canvas>().Order = -1),
                ScenePanels
                    .Upgrade(Leaf(FarmAreaView.Paths.FarmUpgradeUI), "icon_clock", cardAt, max, name)
                    .At(Middle + Corner)
            );
    }
}
