using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>Pieces for the panels that stand in the scene.</summary>
public static class ScenePanels
{
    const float CardWidth = 400;
    const float CardHeight = 290;
    const float TipSize = 56;
    const float ButtonWidth = 300;
    const float ButtonHeight = 84;
    const float ButtonY = -78;

    static readonly Repertoire Pulse = new Repertoire().While(
        AffordableLook.ButtonFlag,
        Clip.Loop("Pulse", 1).Scale("", t => 1 + 0.07f * Curves.Swell(t))
    );

    // A tip that cannot be paid for shrinks back, so that the eye finds those that can.
    static readonly Repertoire Beckon = new Repertoire(
        Clip.Once("Wait", 0.1f).Scale(UpgradePanel.Paths.UpTip, _ => 0.8f)
    ).While(
        AffordableLook.TipFlag,
        Clip.Loop("Beckon", 1.3f)
            .Scale(UpgradePanel.Paths.UpTip, t => 1 + 0.07f * Curves.Swell(t))
            .Move(UpgradePanel.Paths.UpTipImage, t => new(0, 5 * Curves.Hop(Curves.Ramp(t, 0.2f, 0.8f)), 0))
    );

    static readonly Clip Bounce = Clip.Loop("Bounce", 1.3f).Move("upTip", t => new(0, 14 * Curves.Hop(t), 0));

    /// <summary>A button for an <see cref="AffordableLook"/>, with a coin and the price in its child "Text".</summary>
    /// <param name="pulses">While it is affordable.</param>
    public static Node AffordableButton(string name, float width, float height = 84, bool pulses = true)
    {
        var button = PriceButton(name, CurrencyType.Cash, width, height);
        Caption(button.Need(WindowPaths.Caption));
        new AffordableLook(button).Show(false);
        return pulses ? button.With(new Animator(Pulse)) : button;
    }

    /// <summary>Keeps a text large enough to be read from the far end of the map.</summary>
    public static Node Caption(Node text) => text.Lettered(label => label.MinFontSize = 28);

    /// <summary>
    /// The template of an <see cref="UpgradePanel"/>: a world canvas with the tip "upTip" at its origin and the hidden
    /// card "upgrade_UI".
    /// </summary>
    /// <param name="icon">Stands beside the figure "TextEfficiency".</param>
    /// <param name="cardAt">The middle of the card, from the tip.</param>
    /// <param name="offers">Shown in place of "btnUpgrade"; see <see cref="InPlaceOfButton"/>.</param>
    public static Node Upgrade(string name, string icon, Vector2 cardAt, params IEnumerable<Node> offers)
    {
        var stars = Enumerable.Range(0, 5).Select(i => Icon($"star {i + 1}", "icon_star", 46).At((i - 2) * 52, 0));
        var figure = Caption(Value(Leaf(UpgradePanel.Paths.TxtIncome), 170, 48, 34)).Aligned(TextAlign.Left);
        var button = AffordableButton(Leaf(UpgradePanel.Paths.BtnUpgrade), ButtonWidth, ButtonHeight, pulses: false)
            .With(Box(Leaf(UpgradePanel.Paths.CoinBurst), 0, 0, Effects.CoinBurst(Leaf(UpgradePanel.Paths.PsCoin))));
        var card = Card(UpgradePanel.Paths.UpgradeUI, CardWidth, CardHeight, 32)
            .At(cardAt.X, cardAt.Y)
            .With(
                Caption(Value(Leaf(UpgradePanel.Paths.TxtLevel), 160, 52, 40)).At(-100, 100),
                Icon("icon", icon, 44).At(0, 100),
                figure.At(112, 100),
                Box(Leaf(UpgradePanel.Paths.Stars), 0, 0, stars).At(0, 44),
                Bar(Leaf(UpgradePanel.Paths.FillBg), Leaf(UpgradePanel.Paths.ImgFill), ButtonWidth, 26, Theme.Gold)
                    .At(0, -4)
            )
            .With(offers)
            .With(button.At(0, ButtonY));
        return WorldPanel(name, Tip(UpgradePanel.Paths.UpTip, "icon_upgrade", Theme.Blue), card.Hidden())
            .With(new Animator(Beckon));
    }

    /// <summary>A small round button that opens a panel.</summary>
    public static Node Tip(string name, string icon, Tone tone) =>
        RoundButton(name, icon, tone, TipSize)
            .Set(tip => (tip.Need<Shadow>().Color, tip.Need<Shadow>().Depth) = (Theme.Ink.WithAlpha(0.3f), 5))
            .Set(tip => tip.Need("Image").Add(new Shadow { Color = tone.Edge, Depth = 3 }));

    /// <summary>Says that a whole plot has an upgrade on offer. Only a picture: a tap goes through it to the plot.</summary>
    public static Node UpgradeHint() =>
        WorldPanel(
                ScenePaths.UpgradeHint,
                Slab("upTip", 66, 66, Theme.Blue, 33).With(Icon("Image", "icon_upgrade", 44))
            )
            .With(new Animator(Bounce));

    extension(Node node)
    {
        /// <summary>Gives it the place and the size of the upgrade button, and hides it.</summary>
        public Node InPlaceOfButton() => node.Sized(ButtonWidth, ButtonHeight).At(0, ButtonY).Hidden();
    }
}
