/*
 * Builds the missions and the achievements pop-ups, which share a heading on top, a list below it
 * and a counting progress bar in each row. Missions holds one hidden row that the game copies,
 * while Achievements gives its row's build function to a reusing list. Achievements also carries a
 * hidden layer, made by Completion, that covers everything once it is shown.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>Missions and achievements.</summary>
static class GoalTemplates
{
    const float ListWidth = 628;
    /// <summary>
    /// Leaves 20 free on either side of an achievement in its list of 628.
    /// </summary>
    const float RowWidth = 588;

    /// <summary>
    /// The well clips whatever does not fit. The margin of 6 and three rows of 202 make 612 of its
    /// 622, so a fourth mission would be cut off.
    /// </summary>
    public static Node Missions() =>
        Popup<MissionWindow>(
                "Missions",
                Theme.Orange,
                850,
                Heading("diamond_pile", "Finish missions to earn diamonds!"),
                Plate(Leaf(MissionWindow.Paths.Missions), ListWidth, 622, Theme.Well, 14)
                    .Hanging(Edge.Top, 0, -190)
                    .With(new ClipArea(), new StackLayout { Vertical = true })
                    .With(Box("margin", 0, 6), Prototype(Mission)),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    /// <summary>
    /// The outer box is 18 higher than its tile, and this is what keeps the rows apart, as the
    /// stack is given no spacing. Bar and button nearly touch: the bar ends at 56 and the button
    /// starts at 63, so neither can grow without moving the other.
    /// </summary>
    static Node Mission() =>
        Box(
            Leaf(MissionWindow.Paths.Mission),
            ListWidth,
            202,
            Tile(MissionView.Paths.Bg, 600, 184)
                .With(
                    Icon(Leaf(MissionView.Paths.ImgIcon), null, 100).Pin(Edge.Left, 66, 0),
                    Value(Leaf(MissionView.Paths.TxtDesc), 452, 70, 30).Aligned(TextAlign.Left).At(58, 46),
                    // "8.88bm/8.88bm" goes in the bar, and "Claim" and two digits on the button.
                    Progress(MissionView.Paths.FillBg, MissionView.Paths.ImgFill, 224).At(-56, -36),
                    FatButton(
                            Leaf(MissionView.Paths.BtnComplete),
                            224,
                            76,
                            Theme.Green,
                            GreyCover(Leaf(MissionView.Paths.ImgBtnLock)),
                            Text("Text", "Claim", 108, 58, 30).Outlined().At(-46, 0),
                            Icon("diamond", "diamond_11", 38).At(36, 0),
                            Value(Leaf(MissionView.Paths.TxtReward), 46, 58, 32).Outlined().At(82, 0)
                        )
                        .At(175, -33)
                )
        );

    public static Node Achievements()
    {
        // The list starts 190 below the top and is 834 high, which leaves 36 of the window's 1060
        // under it.
        var window = Popup<AchievementWindow>(
            "Goals",
            Theme.Blue,
            1060,
            Heading("icon_achievement", "Reach production goals to multiply your profit!"),
            Box(
                    Leaf(AchievementWindow.Paths.AchievementBg),
                    ListWidth,
                    834,
                    ReusingList(Leaf(AchievementWindow.Paths.Scroll), ListWidth, 834, "achievements", Achievement)
                )
                .Hanging(Edge.Top, 0, -190),
            CornerClose()
        );
        // Added once the pop-up is complete, so that it comes after the content it has to cover.
        window.Need(WindowPaths.Root).With(Completion());
        return window.ClosesOnOutsideTap();
    }

    /// <summary>
    /// The check mark and the claim button lie at the same spot on the right and both are built
    /// visible, so the view has to show one or the other. The tile is 4 lower than its box, which
    /// leaves the gap between rows.
    /// </summary>
    static Node Achievement() =>
        Box(
            "achievement",
            RowWidth,
            222,
            Tile(AchievementView.Paths.Bg, RowWidth, 218)
                .With(
                    Plate(Leaf(AchievementView.Paths.Top), RowWidth - 20, 52, Theme.Gold.Lighter(0.45f), 16)
                        .Pin(Edge.Top, 0, -36)
                        .With(
                            Icon("star", "ranking5", 44).Pin(Edge.Left, 30, 0),
                            Value(Leaf(AchievementView.Paths.TxtReward), 496, 46, 26).Aligned(TextAlign.Left).At(24, 0)
                        ),
                    Value(Leaf(AchievementView.Paths.TxtDesc), 552, 60, 28).Aligned(TextAlign.Left).At(0, 14),
                    Progress(AchievementView.Paths.FillBg, AchievementView.Paths.ImgFill, 376).At(-88, -56),
                    Icon(Leaf(AchievementView.Paths.ImgComplete), "icon_check", 76).Pin(Edge.Right, -96, -56),
                    FatButton(
                            Leaf(AchievementView.Paths.BtnGet),
                            160,
                            70,
                            Theme.Green,
                            GreyCover(Leaf(AchievementView.Paths.BtnGetLock)),
                            Text("Text", "Claim", 138, 56, 30).Outlined()
                        )
                        .Pin(Edge.Right, -96, -54)
                )
        );

    static Node Completion()
    {
        // It lies in the pop-up's own box, and must still cover a screen of any shape.
        const float Everywhere = 6000;
        // The veil stretches over this box, so the box's size decides how far the dimming and the
        // blocking of taps reach. The rest is placed from the middle: the card is 660 high, so the
        // banner at 330 sits across its upper edge.
        return Box(
                Leaf(AchievementWindow.Paths.Complete),
                Everywhere,
                Everywhere,
                Veil("veil", Theme.Dim),
                Card("card", 600, 660),
                Rays(420).At(0, 100),
                Banner("Goal reached!", Theme.Green).At(0, 330),
                Icon("cup", "icon_achievement", 250).At(0, 100),
                Value(Leaf(AchievementWindow.Paths.TxtTip), 520, 96, 36).At(0, -120),
                TextButton(Leaf(AchievementWindow.Paths.BtnOK), "OK", Theme.Green, 340).At(0, -236)
            )
            .Hidden();
    }

    /// <summary>A picture and a line that say what the list below is good for.</summary>
    static Node Heading(string sprite, string key) =>
        Row("heading", 18, Icon("icon", sprite, 96), Text("Text", key, 470, 92, 28).Aligned(TextAlign.Left).Hug())
            .Pin(Edge.Top, 0, -124);

    /// <summary>
    /// Takes whole paths and cuts them to their last names itself. The count gets the width less
    /// the bar's height of 40, so 184 in a mission's bar of 224 and 336 in an achievement's of 376.
    /// </summary>
    static Node Progress(string bar, string fill, float width) =>
        CountingBar(Leaf(bar), Leaf(fill), width, 40, Theme.Green.Face);
}
