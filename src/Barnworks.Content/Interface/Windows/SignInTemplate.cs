/*
 * Builds the node tree of the daily rewards window. Build lays out the card and gives its panel a
 * single Day tile as the prototype for the grid, while the Paths constants of SignWindow and
 * SignItemView supply the node names.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static class SignInTemplate
{
    public static Node Build()
    {
        // Four cells of 146 and three gaps of 12 make 620, inside the panel's 648; two rows make
        // 520 of its 524.
        var days = new GridLayout
        {
            Columns = 4,
            CellSize = new(146, 250),
            Spacing = new(12, 20),
        };
        return Window<SignWindow>(
                PopupInfo(),
                Card("BG", PopupWidth, 680),
                Banner("Daily rewards", Theme.Teal).At(0, 340),
                Plate("well", 648, 560, Theme.Well, 14).At(0, -22),
                Box(SignWindow.Paths.PanelDay, 648, 524, Prototype(Day)).At(0, -22).With(days),
                CloseButton().Named(SignWindow.Paths.BtnClose).At(314, 326)
            )
            .ClosesOnOutsideTap();
    }

    /// <summary>
    /// The tick and both buttons share one spot, so they cover one another unless just one is
    /// shown.
    /// </summary>
    static Node Day() =>
        Tile(Leaf(SignWindow.Paths.DayPrefab), 146, 250)
            .With(
                Value(SignItemView.Paths.TxtDay, 130, 36, 26).Tinted(Theme.SoftInk).At(0, 98),
                Icon("coins", "coin_34", 76).At(0, 38),
                Value(SignItemView.Paths.TxtReward, 130, 36, 28).At(0, -22),
                Icon(SignItemView.Paths.ImgGet, "icon_check", 60).At(0, -80),
                FatButton(
                        SignItemView.Paths.BtnCanGet,
                        126,
                        60,
                        Theme.Green,
                        Text("Text", "Claim", 112, 48, 26).Outlined()
                    )
                    .At(0, -78),
                FatButton(SignItemView.Paths.BtnLock, 126, 60, Theme.Grey, Icon("Image", "icon_lock", 40)).At(0, -78)
            );
}
