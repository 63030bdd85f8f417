/*
 * Builds the research window, with one tab and one page for each of two kinds of upgrade. The
 * static Common and Epic records hold all that differs between them, and the same methods build
 * both from such a record. Page lays a lit copy of the tab over the plain one, so showing a page
 * also lights its tab. Its list makes rows through Line, which takes currency and colour from the
 * kind.
 */
using static Barnworks.Content.Ui;
using static Barnworks.Content.UpgradeList;

namespace Barnworks.Content;

static class ResearchTemplate
{
    const float ButtonWidth = 180;
    const float TextLeft = 146;
    const float TextWidth = 242;
    /// <summary>
    /// Leaves room for the tabs and the scope caption. The tabs reach down to -152, the caption is
    /// centred at 22 - 204 = -182 and ends at -200, and the list starts at -204.
    /// </summary>
    const float ListTop = 204;

    /// <summary>
    /// The last value is the centre of the tab. Tabs are 310 wide, so centres at -161 and 161 leave
    /// a gap of 12 in the middle.
    /// </summary>
    static readonly Kind Common = new(
        "Common",
        UpgradeWindow.Paths.Common,
        UpgradeWindow.Paths.BtnCommon,
        "For this factory",
        CurrencyType.Cash,
        "coin_02",
        Theme.Green,
        -161
    );

    static readonly Kind Epic = new(
        "Epic",
        UpgradeWindow.Paths.Epic,
        UpgradeWindow.Paths.BtnEpic,
        "For every factory",
        CurrencyType.Diamond,
        "diamond_11",
        Theme.Blue,
        161
    );

    /// <summary>
    /// The pages must come after the tab buttons, for a later child lies over an earlier one and
    /// the lit tab has to cover the plain one.
    /// </summary>
    public static Node Build() =>
        Popup<UpgradeWindow>(
                "Research",
                Theme.Teal,
                WindowHeight,
                [
                    TabButton(Common),
                    TabButton(Epic),
                    Page(Common),
                    Page(Epic),
                    .. AdvertsLeft(AdType.FreeUpgrade),
                    CornerClose(),
                ]
            )
            .ClosesOnOutsideTap();

    /// <summary>
    /// Both plain tabs are sand with soft ink, whatever their kind. The kind's own tone appears on
    /// the lit copy.
    /// </summary>
    static Node TabButton(Kind kind) =>
        Tab(Leaf(kind.Tab), kind, Theme.Sand, caption => caption.Tinted(Theme.SoftInk)).Clickable();

    // A page brings the lit face of its own tab, which lies over the plain button.
    static Node Page(Kind kind) =>
        Cover(
            Leaf(kind.Page),
            Tab("chosen", kind, kind.Tone, caption => caption.Outlined()),
            Text("scope", kind.Scope, WellWidth, 36, 23).Tinted(Theme.SoftInk).Pin(Edge.Top, 0, 22 - ListTop),
            ReusingList(
                    UpgradePanelProxy.Paths.Panel,
                    WellWidth,
                    WindowHeight - ListTop - Footer,
                    "upgrades",
                    () => Line(kind)
                )
                .Hanging(Edge.Top, 0, -ListTop)
        );

    /// <summary>
    /// Plain and lit tabs both come from here with the same kind, so size, place, icon and caption
    /// match and the copy covers the button exactly. Only the name, the tone and the dress of the
    /// caption are left to the caller.
    /// </summary>
    static Node Tab(string name, Kind kind, Tone tone, Func<Node, Node> dress) =>
        Slab(name, 310, 80, tone)
            .Pin(Edge.Top, kind.X, -112)
            .With(Row("face", 10, Icon("icon", kind.Icon, 46), dress(Text("Text", kind.Name, 220, 60, 32).Hug())));

    /// <summary>
    /// Runs as the list's factory, once for each row it makes. It fills in what depends on the
    /// kind; sprites and texts that depend on the upgrade are left open under their path names.
    /// </summary>
    static Node Line(Kind kind)
    {
        // Half the width is added because a pin places the centre: 146 + 121 = 267.
        const float TextX = TextLeft + TextWidth / 2;
        // Keeps the button's right edge 14 inside the tile: -14 - 90 = -104.
        const float ButtonX = -14 - ButtonWidth / 2;
        // The free button starts hidden, so a new row shows the paid one alone. Both are in one
        // column, which stacks them with ButtonGap between them.
        var buttons = Column(
            Leaf(UpgradeView.Paths.Btns),
            ButtonWidth,
            ButtonGap,
            Offer(
                Leaf(UpgradeView.Paths.BtnUpgrade),
                "Upgrade",
                kind.Currency,
                ButtonWidth,
                cover: Leaf(UpgradeView.Paths.TrBtnUnactive)
            ),
            AdvertButton(
                    Leaf(UpgradeView.Paths.BtnFree),
                    AdType.FreeUpgrade,
                    null,
                    ButtonWidth,
                    AdvertHeight,
                    showsCount: false
                )
                .Hidden()
        );
        // The frame is 120 wide around 74 and ends at 134, which leaves 12 before the texts at
        // 146. Name, description and bar share TextX and TextWidth, so they line up on both sides.
        var tile = Tile(UpgradeView.Paths.Bg, RowWidth, RowHeight)
            .With(
                Plate("frame", 120, 136, kind.Tone.Face.Lighter(0.72f)).Pin(Edge.Left, 74, 10),
                Icon(Leaf(UpgradeView.Paths.ImgIcon), null, 100).Pin(Edge.Left, 74, 18),
                LevelPill().Pin(Edge.Left, 74, -58),
                LevelText(Leaf(UpgradeView.Paths.TxtLv)).Pin(Edge.Left, 74, -58),
                Value(Leaf(UpgradeView.Paths.TxtName), TextWidth, 50, 28)
                    .Aligned(TextAlign.Left)
                    .Pin(Edge.Left, TextX, 55),
                Value(Leaf(UpgradeView.Paths.TxtDesc), TextWidth, 60, 21)
                    .Tinted(Theme.SoftInk)
                    .Aligned(TextAlign.Left)
                    .Pin(Edge.Left, TextX, 2),
                CountingBar(
                        Leaf(UpgradeView.Paths.FillBg),
                        Leaf(UpgradeView.Paths.ImgFill),
                        TextWidth,
                        38,
                        Theme.Teal.Face
                    )
                    .Tinted(Theme.PaperEdge)
                    .Pin(Edge.Left, TextX, -58),
                MaxMark(ButtonWidth).Pin(Edge.Right, ButtonX, 0),
                buttons.Pin(Edge.Right, ButtonX, 3)
            );
        // The lock cover is the later child, so it lies over the whole tile while it shows.
        return Box("upgrade", RowWidth, RowHeight, tile, LockCover());
    }

    /// <param name="Name">The key of its tab's caption.</param>
    /// <param name="Page">The path to its page.</param>
    /// <param name="Tab">The path to the button that shows the page.</param>
    sealed record Kind(
        string Name,
        string Page,
        string Tab,
        string Scope,
        CurrencyType Currency,
        string Icon,
        Tone Tone,
        float X
    );
}
