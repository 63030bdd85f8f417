using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The panels of the builder's yard, its drones and the scaffold.</summary>
static class ConstructionPanels
{
    const string Figure = "Text (Legacy)";

    /// <summary>
    /// Over the plot of the floor being built, from the top of its tank: beside the scaffold, which goes up round the
    /// tank, and the drones that come down on it. The game mirrors it for a floor on the right.
    /// </summary>
    public static readonly Vector2 OnPlot = new(-186, -44);

    public static Node Pending()
    {
        const float Width = 232;
        const float Inner = Width - 22;
        const float FootY = -62;
        var rows = Enum.GetValues<ConstructionDemandType>().Select(type => Demand(type).At(0, 40 - 40 * (int)type));
        var hammer = Icon("icon", "icon_hammer", 44).Pin(Edge.Left, -22, 0);
        var complete = ScenePanels
            .AffordableButton("btnComplete", Inner, 58)
            .Set(button => Legible(button.Need("Text")));
        return Card("BuildingPermitPending", Width, 206, 24)
            .At(OnPlot.X, OnPlot.Y)
            .With(
                Plate("well", Inner, 124, Theme.Well, 14).At(0, 30),
                Box("demand", 0, 0, rows).At(0, 30),
                Bar("progress", "imgFill", Inner - 48, 28, Theme.Gold).At(22, FootY).With(hammer),
                PriceButton("btnDiamond", CurrencyType.Diamond, Inner, 76).At(0, -150).Hidden(),
                complete.At(0, FootY + 2).Hidden()
            )
            .Hidden();
    }

    public static Node Pad()
    {
        const float Width = 128;
        const float Height = 56;
        var countdown = Plate("Countdown", 84, 38, Theme.Ink.WithAlpha(0.8f), 19)
            .With(Value(Figure, 80, 44, 30).Outlined());
        var diamonds = PriceButton("btnDiamond", CurrencyType.Diamond, Width, Height, amount: Figure);
        var advert = AdvertButton("btnAD", AdType.Drone, null, Width, Height, "+1");
        Legible(diamonds.Need(Figure));
        Legible(advert.Need("Text"));
        var offer = Card("Unlock", Width + 18, 166, 24)
            .With(Icon("icon", "icon_drone", 92).At(0, 80), diamonds.At(0, 24), advert.At(0, -40));
        return WorldPanel("Canvas", countdown.At(0, -52).Hidden(), offer.At(0, 10).Hidden());
    }

    public static Node Power() =>
        WorldPanel(
                "Canvas",
                Bar("Power", "fill", 66, 18, Color.White).With(Icon("CoolDown", "energy", 36).Pin(Edge.Left, -8, 2))
            )
            .Set(panel => panel.Need<Canvas>().Order = -1);

    static Node Demand(ConstructionDemandType type) =>
        Box(
            $"{type}",
            0,
            0,
            Icon("icon", $"material_{type}", 38).At(-42, 0),
            Value(Figure, 100, 46, 32).Outlined().Aligned(TextAlign.Left).At(32, 0)
        );

    // These buttons are lower than the kit's, whose lettering shrinks with them.
    static void Legible(Node text) =>
        ScenePanels
            .Caption(text)
            .Lettered(label => (label.FontSize, label.Rect.ExtraSize) = (30, label.Rect.ExtraSize + new Vector2(0, 8)));
}
