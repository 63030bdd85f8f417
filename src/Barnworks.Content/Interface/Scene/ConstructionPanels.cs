/*
 * Builds the node trees for the card of a floor under construction, for a landing pad's countdown
 * and drone offer, and for a drone's power bar. Pending returns a bare card, which
 * FactoryPanels.Unlock puts inside its own world canvas, while Pad and Power each bring a
 * WorldPanel. Names come from the Paths constants, by which the game finds the controls, and
 * hidden parts wait for the game to show them.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The panels of the builder's yard, its drones and the scaffold.</summary>
static class ConstructionPanels
{
    /// <summary>
    /// Over the plot of the floor being built, from the top of its tank: beside the scaffold, which goes up round the
    /// tank, and the drones that come down on it. The game mirrors it for a floor on the right.
    /// </summary>
    public static readonly Vector2 OnPlot = new(-186, -44);

    /// <summary>
    /// It is hidden inside a box that FactoryPanels.Unlock hides too, so both must be shown before
    /// it appears. The skip button hangs below the card: 76 high and centred at -150, it starts at
    /// -112, while the card ends at -103.
    /// </summary>
    public static Node Pending()
    {
        const float Width = 232;
        const float Inner = Width - 22;
        // The progress bar and the complete button share this line, so the button starts hidden to
        // keep off the bar.
        const float FootY = -62;
        // A type of value 0 lies at 40, 1 at 0 and 2 at -40. The well is 124 high, so a value of
        // 3, at -80, would fall outside it.
        var rows = Enum.GetValues<ConstructionDemandType>().Select(type => Demand(type).At(0, 40 - 40 * (int)type));
        var hammer = Icon("icon", "icon_hammer", 44).Pin(Edge.Left, -22, 0);
        var complete = ScenePanels
            .AffordableButton(ConstructionUI.Paths.BtnComplete, Inner, 58)
            .Set(button => Legible(button.Need(WindowPaths.Caption)));
        return Card(Leaf(FactoryUI.Paths.Pending), Width, 206, 24)
            .At(OnPlot.X, OnPlot.Y)
            .With(
                Plate("well", Inner, 124, Theme.Well, 14).At(0, 30),
                Box(ConstructionUI.Paths.Demand, 0, 0, rows).At(0, 30),
                Bar(ConstructionUI.Paths.Progress, Leaf(ConstructionUI.Paths.ImgFill), Inner - 48, 28, Theme.Gold)
                    .At(22, FootY)
                    .With(hammer),
                PriceButton(ConstructionUI.Paths.BtnSkip, CurrencyType.Diamond, Inner, 76).At(0, -150).Hidden(),
                complete.At(0, FootY + 2).Hidden()
            )
            .Hidden();
    }

    /// <summary>
    /// The countdown lies where the offer's lower half does, so both start hidden and the game
    /// shows the one that applies.
    /// </summary>
    public static Node Pad()
    {
        const float Width = 128;
        const float Height = 56;
        var countdown = Plate(Leaf(ConstructionLandingPadView.Paths.CoolDown), 84, 38, Theme.Ink.WithAlpha(0.8f), 19)
            .With(Value(Leaf(ConstructionLandingPadView.Paths.TxtCD), 80, 44, 30).Outlined());
        var diamonds = PriceButton(
            Leaf(ConstructionLandingPadView.Paths.BtnDiamond),
            CurrencyType.Diamond,
            Width,
            Height,
            amount: Leaf(ConstructionLandingPadView.Paths.TxtDiamond)
        );
        var advert = AdvertButton(
            Leaf(ConstructionLandingPadView.Paths.BtnAD),
            AdType.Drone,
            null,
            Width,
            Height,
            "+1"
        );
        Legible(diamonds.Need(Leaf(ConstructionLandingPadView.Paths.TxtDiamond)));
        Legible(advert.Need(WindowPaths.Caption));
        var offer = Card(Leaf(ConstructionLandingPadView.Paths.Unlock), Width + 18, 166, 24)
            .With(Icon("icon", "icon_drone", 92).At(0, 80), diamonds.At(0, 24), advert.At(0, -40));
        return WorldPanel(
            ConstructionLandingPadView.Paths.Canvas,
            countdown.At(0, -52).Hidden(),
            offer.At(0, 10).Hidden()
        );
    }

    /// <summary>
    /// The order is set last because WorldPanel makes the canvas itself.
    /// </summary>
    public static Node Power() =>
        WorldPanel(
                DroneView.Paths.Canvas,
                Bar(Leaf(DroneView.Paths.Power), Leaf(DroneView.Paths.ImgPowerFill), 66, 18, Color.White)
                    .With(Icon(Leaf(DroneView.Paths.ImgCoolDown), "energy", 36).Pin(Edge.Left, -8, 2))
            )
            .Set(panel => panel.Need<Canvas>().Order = -1);

    /// <summary>
    /// The type's name also ends the sprite's name, so a new type needs its own "material_" sprite:
    /// without one, SpriteNamed throws.
    /// </summary>
    static Node Demand(ConstructionDemandType type) =>
        Box(
            $"{type}",
            0,
            0,
            Icon("icon", $"material_{type}", 38).At(-42, 0),
            Value(ConstructionDemandUI.Paths.TxtCount, 100, 46, 32).Outlined().Aligned(TextAlign.Left).At(32, 0)
        );

    // These buttons are lower than the kit's, whose lettering shrinks with them.
    static void Legible(Node text) =>
        ScenePanels
            .Caption(text)
            .Lettered(label => (label.FontSize, label.Rect.ExtraSize) = (30, label.Rect.ExtraSize + new Vector2(0, 8)));
}
