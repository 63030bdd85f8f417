using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The panels of the builder's yard, its drones and the scaffold.</summary>
static class ConstructionPanels
{
    const string Figure = "Text (Legacy)";

    static readonly Clip Beckon = Clip.Loop("Beckon", 1.3f).Move("upTip", t => new(0, 14 * Curves.Hop(t), 0));

    /// <summary>It stands to one side, so that it hides neither the scaffold nor the drones that come down on it.</summary>
    public static Node Pending()
    {
        const float Width = 250;
        const float Inner = Width - 32;
        const float FootY = -96;
        var rows = Enum.GetValues<ConstructionDemandType>().Select(type => Demand(type).At(0, 56 - 56 * (int)type));
        return Card("BuildingPermitPending", Width, 296, 30)
            .At(-212, -20)
            .With(
                Plate("well", Inner, 180, Theme.Ink.Lighter(0.1f), 18).At(0, 42),
                Box("demand", 0, 0, rows).At(0, 42),
                Bar("progress", "imgFill", Inner - 56, 36, Theme.Gold)
                    .At(28, FootY)
                    .With(Icon("icon", "icon_hammer", 58).Pin(Edge.Left, -30, 0)),
                PriceButton("btnDiamond", CurrencyType.Diamond, Inner, 76).At(0, -196).Hidden(),
                ScenePanels.AffordableButton("btnComplete", Inner, 70).At(0, FootY + 3).Hidden()
            )
            .Hidden();
    }

    public static Node Pad()
    {
        const float ButtonWidth = 160;
        var countdown = Plate("Countdown", 112, 46, Theme.Ink.WithAlpha(0.8f), 23)
            .With(Icon("icon", "icon_clock", 44).Pin(Edge.Left, 8, 0), Value(Figure, 80, 44, 30).Outlined().At(14, 0));
        var offer = Card("Unlock", ButtonWidth + 26, 214, 28)
            .With(
                Icon("icon", "drone_Speed", 84).At(-22, 104),
                Icon("plus", "icon_plus", 44).At(44, 100),
                PriceButton("btnDiamond", CurrencyType.Diamond, ButtonWidth, 76, amount: Figure).At(0, 28),
                AdvertButton("btnAD", AdType.Drone, null, ButtonWidth, 72, "+1").At(0, -54)
            );
        return WorldPanel("Canvas", countdown.At(0, -62).Hidden(), offer.At(0, -36).Hidden());
    }

    public static Node Power() =>
        WorldPanel(
                "Canvas",
                Bar("Power", "fill", 66, 18, Color.White).With(Icon("CoolDown", "energy", 36).Pin(Edge.Left, -8, 2))
            )
            .Set(panel => panel.Need<Canvas>().Order = -1);

    /// <summary>Only a picture: a tap goes through it to the site.</summary>
    public static Node SiteTip() =>
        WorldPanel("Tip", Slab("upTip", 76, 76, Theme.Blue, 38).With(Icon("Image", "icon_upgrade", 48)))
            .With(new Animator(Beckon));

    static Node Demand(ConstructionDemandType type) =>
        Box(
            $"{type}",
            0,
            0,
            Icon("icon", $"material_{type}", 52).At(-58, 0),
            Value(Figure, 124, 50, 36).Outlined().Aligned(TextAlign.Left).At(36, 0)
        );
}
