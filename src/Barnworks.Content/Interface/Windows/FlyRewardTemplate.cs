/*
 * Builds the pop-up that presents a flying reward: a showcase with the amount, a description and a
 * button that plays an advert to claim it.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static class FlyRewardTemplate
{
    // The card pops up by itself, so the window needs no animation to open.
    public static Node Build() =>
        Popup<FlyRewardWindow>(
                null,
                Theme.Blue,
                680,
                Showcase(310, 240, 0)
                    .Hanging(Edge.Top, 0, -80)
                    .With(
                        Value(Leaf(FlyRewardWindow.Paths.TxtCount), 580, 96, 72)
                            .Outlined(Theme.Gold)
                            .Pin(Edge.Bottom, 0, -66)
                    ),
                Value(Leaf(FlyRewardWindow.Paths.TxtDesc), 580, 108, 34).Pin(Edge.Top, 0, -456),
                Claim(FlyRewardWindow.Paths.BtnCollect, AdType.fly_coin, "Collect"),
                Claim(FlyRewardWindow.Paths.BtnBoost, AdType.fly_boost, "Boost"),
                Claim(FlyRewardWindow.Paths.BtnAutoCollect, AdType.fly_collect, "Start"),
                CornerClose()
            )
            .Set(window => window.Need<WindowInfo>().openAnimType = OpenAnimType.None);

    /// <summary>
    /// The three claim buttons all get this same place at the bottom edge and none is hidden here,
    /// so the game must leave only the fitting one in sight. Each carries its own advert placement.
    /// </summary>
    static Node Claim(string path, AdType placement, string key) =>
        AdvertButton(Leaf(path), placement, key, 380, 100).Pin(Edge.Bottom, 0, 98);
}
