using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float MenuY = 78;

    static Node BottomBar() =>
        Cover(
            "Bottom",
            Traveller("btnPre", "Back", -1).Pin(Edge.BottomLeft, SideX, 226),
            Traveller("btnNext", "Next", 1).Pin(Edge.BottomRight, -SideX, 226),
            InBar(MenuButton("btnShop", "icon_shop", "Shop", Theme.Orange), -307),
            InBar(MenuButton("btnUpgrade", "icon_research", "Research", Theme.Blue), -187),
            InBar(Counting(MenuButton("btnMisson", "icon_mission", "Missions", Theme.Teal)), 187),
            InBar(Counting(MenuButton("btnAchievement", "icon_achievement", "Goals", Theme.Purple)), 307),
            // Last, so that its coins and the tutorial's finger are over the others.
            CollectButton().Pin(Edge.Bottom, 0, 94)
        );

    static Node InBar(Node button, float x) => button.Pin(Edge.Bottom, x, MenuY).With(new Animator(PopIn));

    static Node Counting(Node button) => button.With(Badge("tip").Pin(Edge.TopRight, -6, -4).With(new Animator(Throb)));

    static Node Traveller(string name, string key, int direction) =>
        RoundButton(name, "icon_arrow", Theme.Green, 88)
            .Set(button => button.Need("Image").At(0, 5).LocalScale = new(direction, 1, 1))
            .With(Caption(key));

    static Node CollectButton() =>
        Slab("btnCollect", 240, 132, Theme.Green, 36)
            .Clickable()
            .With(
                Text("Text", "Collect", 208, 48, 40).Outlined().At(0, 29),
                Plate("well", 208, 50, Theme.Green.Edge.Darker(0.3f), 25).At(0, -25),
                Icon("coin", "coin_02", 54).At(-82, -25),
                Value("txtGold", 148, 44, 32).Tinted(Color.White).At(22, -25),
                Icon("imgResetWorld", "icon_star", 68)
                    .Pin(Edge.TopRight, -14, 4)
                    .With(Value("Text", 44, 32, 26).Outlined().At(0, -3)),
                Effects.CoinBurst("FX_box_ui").At(0, 50, 0)
            )
            .With(new Animator(PopIn));
}
