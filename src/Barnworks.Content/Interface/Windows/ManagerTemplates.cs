/*
 * Builds two manager pop-ups: a list with a hiring panel above it, and a detail view that sells an
 * upgrade for diamonds. List puts the panel from Hire over a scroller whose prototype row comes
 * from Line, while Detail stands alone. Node names are taken from the path constants of the window
 * and view classes, so the tree and those constants must change together. GivesWay links the two
 * halves of the list window by shortening the scroller while the hiring panel shows.
 */
using static Barnworks.Content.Ui;
using static Barnworks.Content.UpgradeList;

namespace Barnworks.Content;

static class ManagerTemplates
{
    const float ButtonWidth = 156;
    const float TextLeft = 168;
    const float TextWidth = 250;
    /// <summary>
    /// Places the hiring panel and also enters the list's full height, so both follow when it
    /// changes.
    /// </summary>
    const float ListTop = 72;
    const float HireHeight = 136;

    public static Node List()
    {
        var list = Scroller(
            Leaf(CEOWindow.Paths.CEOBG),
            WellWidth,
            0,
            Column(Leaf(CEOWindow.Paths.CEOS), WellWidth, 0, Prototype(Line))
        );
        var hire = Hire().Hanging(Edge.Top, 0, -ListTop);
        // The list is held at its bottom edge, so a change of height moves its top edge alone.
        // While the panel is active the list gives up 136 + 14 = 150, which leaves a gap of 14
        // under the panel.
        list.Anchored(Edge.Bottom, Edge.Bottom, Edge.Bottom, new(0, Footer))
            .With(new GivesWay(hire, WindowHeight - ListTop - Footer, HireHeight + 14));
        return Popup<CEOWindow>(
                "Managers",
                Theme.Purple,
                WindowHeight,
                [hire, list, .. AdvertsLeft(AdType.CEO), CornerClose()]
            )
            .ClosesOnOutsideTap();
    }

    public static Node Detail()
    {
        var window = Popup<CEOUpgradeWindow>(
            null,
            Theme.Purple,
            760,
            Rays(380).At(0, 150),
            Icon(Leaf(CEOUpgradeWindow.Paths.ImgIcon), null, 280).At(0, 150),
            Value(Leaf(CEOUpgradeWindow.Paths.TxtDesc), 600, 60, 28).Tinted(Theme.SoftInk).At(0, -36),
            Plate("skills", 600, 130, Theme.Well).At(0, -146),
            Value(Leaf(CEOUpgradeWindow.Paths.TxtSkillDesc), 560, 116, 30).At(0, -146),
            Offer(Leaf(CEOUpgradeWindow.Paths.BtnHire), "Upgrade", CurrencyType.Diamond, 280).Pin(Edge.Bottom, 0, 90),
            CornerClose()
        );
        // The title gets the card as its parent first and is pinned afterwards, so that the pin
        // counts from the card's top edge.
        window.Need(WindowPaths.Title).Set(title => title.SetParent(window.Need(WindowPaths.Card))).Pin(Edge.Top, 0, 0);
        return window.ClosesOnOutsideTap();
    }

    static Node Hire() =>
        Plate(Leaf(CEOWindow.Paths.Hire), WellWidth, HireHeight, Theme.Purple.Face.Lighter(0.68f))
            .With(
                Icon("icon", "icon_manager", 100).Pin(Edge.Left, 72, 0),
                Text("title", "New manager", 270, 46, 30).Aligned(TextAlign.Left).Pin(Edge.Left, 273, 32),
                Text("note", "Chosen at random, helps every factory", 270, 62, 21)
                    .Tinted(Theme.Purple.Edge.Darker(0.3f))
                    .Aligned(TextAlign.Left)
                    .Pin(Edge.Left, 273, -22),
                Offer(Leaf(CEOWindow.Paths.BtnHire), "Hire", CurrencyType.Diamond, 200)
                    .With(TwoTone(Theme.Blue, Theme.Grey))
                    .Pin(Edge.Right, -118, 3)
            );

    static Node Line()
    {
        // A pin places the centre of a node, so half the width is added to the left edge: 168 +
        // 125 = 293.
        const float TextX = TextLeft + TextWidth / 2;
        // The right edge of the button stays 14 inside the tile: -14 - 78 = -92. The mark, both
        // buttons and the lock share this centre line.
        const float ButtonX = -14 - ButtonWidth / 2;
        var pay = Offer(Leaf(CEOView.Paths.BtnUpgrade), "Upgrade", CurrencyType.Diamond, ButtonWidth)
            .With(TwoTone(Theme.Blue, Theme.Grey));
        var watch = AdvertButton(
            Leaf(CEOView.Paths.BtnAd),
            AdType.CEO,
            "Lv +1",
            ButtonWidth,
            AdvertHeight,
            showsCount: false
        );
        // The two buttons are pinned to the same spot as the mark. ClosingRanks is handed the same
        // two nodes that are children here, which is why they are kept in locals, and it sets them
        // out with ButtonGap between them.
        var tile = Tile(CEOView.Paths.Bg, RowWidth, RowHeight)
            .With(
                Icon(Leaf(CEOView.Paths.ImgIcon), null, 144).Pin(Edge.Left, 84, 8),
                LevelPill().Pin(Edge.Left, 84, -62),
                LevelText(Leaf(CEOView.Paths.TxtLv)).Pin(Edge.Left, 84, -62),
                Value(Leaf(CEOView.Paths.TxtTitle), TextWidth, 46, 32)
                    .Aligned(TextAlign.Left)
                    .Pin(Edge.Left, TextX, 54),
                Value(Leaf(CEOView.Paths.TxtDesc), TextWidth, 108, 22)
                    .Tinted(Theme.Green.Edge.Darker(0.25f))
                    .Aligned(TextAlign.Left)
                    .Pin(Edge.Left, TextX, -24),
                MaxMark(ButtonWidth).Pin(Edge.Right, ButtonX, 0),
                pay.Pin(Edge.Right, ButtonX, 0),
                watch.Pin(Edge.Right, ButtonX, 0)
            )
            .With(new ClosingRanks([pay, watch], y: 3, ButtonGap, centred: true));
        var cover = LockCover(
            Icon("lock", "icon_lock", 72).Pin(Edge.Right, ButtonX, 28),
            Text("Text", "Not hired yet", ButtonWidth, 64, 22).Pin(Edge.Right, ButtonX, -42)
        );
        return Box(Leaf(CEOWindow.Paths.CEO), RowWidth, RowHeight + 18, tile, cover);
    }

    /// <summary>Is as tall as its room, less a share for a neighbour while that shows.</summary>
    sealed class GivesWay(Node neighbour, float room, float share) : Component, ILayout
    {
        /// <summary>
        /// Replaces the height and keeps the width. The neighbour is asked anew on each call, so
        /// the height is right only once this has run after the neighbour was shown or hidden.
        /// </summary>
        public void Arrange() => Node.Rect!.Size = Node.Rect.Size with { Y = neighbour.Active ? room - share : room };
    }
}
