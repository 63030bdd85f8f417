/*
 * Builds the shop as one full-screen cover with its layers listed from back to front: the plank
 * wall, goods on boards at both sides, a framed scroller of shelves, then awning, beam and banner.
 * Each Shelf has a ribbon and a grid whose prototype tile comes from Item, coloured by the shelf's
 * tone. EachStripe spreads both planks and awning cloths across the same stripes. The middle
 * column keeps a fixed width, while frame and scroller follow the height of the screen.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The shop fills the screen: a wall, an awning and shelves of tiles.</summary>
static class ShopTemplate
{
    /// <summary>
    /// Shared by the shelves, the scroller and the frame, which adds 24 and so shows 12 on each
    /// side.
    /// </summary>
    const float Width = 710;
    /// <summary>
    /// The awning hangs down 236, so shelves that start at 262 clear it by 26.
    /// </summary>
    const float ShelvesTop = 262;
    /// <summary>
    /// With 35 stripes the wall and awning cover 3500 in width.
    /// </summary>
    const float StripeWidth = 100;

    /// <summary>Enough for the widest window.</summary>
    const int Stripes = 35;

    /// <summary>
    /// Three tiles and two gaps of 14 take 3 * 208 + 28 = 652, which just fits the 656 of the
    /// grid's box. A wider tile needs a wider box.
    /// </summary>
    static readonly Vector2 TileSize = new(208, 326);
    /// <summary>
    /// Planks, boards and beam are all lighter or darker shades of this colour, so a new one
    /// recolours the whole set.
    /// </summary>
    static readonly Color Wall = Color.Rgb(0xC98F5A);

    public static Node Build()
    {
        // The empty box at the top is a spacer: its 8 and the column's gap of 10 keep the first
        // ribbon 18 below the edge.
        var groups = Column(
            Leaf(ShopWindow.Paths.Groups),
            Width,
            10,
            Box("top", 0, 8),
            Shelf(
                Leaf(ShopWindow.Paths.TimeWarp),
                "Time Warps",
                "Collect your income at once",
                Theme.Orange,
                "coin_02"
            ),
            Shelf(
                Leaf(ShopWindow.Paths.Boost),
                "Boosts",
                "Multiply your income for a while",
                Theme.Purple,
                "icon_clock"
            )
        );
        // The anchors span the full height, so the negative size is taken off the screen's height.
        // On a screen 1280 high the scroller is 1280 - 262 - 24 = 994 high, starts at 262 and ends
        // 24 above the bottom. The frame is worked out in the same way and ends 12 above it.
        var scroll = Scroller(Leaf(ShopWindow.Paths.Scroll), 0, 0, groups)
            .Anchored(Edge.Bottom, Edge.Top, Edge.Top, new(0, -ShelvesTop))
            .Sized(Width, -ShelvesTop - 24);
        // Both directions are set to a fade, since this window fills the screen.
        var info = PopupInfo();
        info.openAnimType = info.closeAnimType = OpenAnimType.Alpha;
        return Window<ShopWindow>(
            info,
            Cover(
                WindowPaths.Root,
                Veil("wall", Wall).With(EachStripe(Plank)),
                Stock(
                    -1,
                    "boost_1",
                    "boost_3",
                    "boost_2",
                    "warp_1",
                    "coin_34",
                    "warp_2",
                    "boost_4",
                    "boost_6",
                    "boost_5"
                ),
                Stock(
                    1,
                    "boost_7",
                    "boost_9",
                    "boost_8",
                    "icon_can",
                    "diamond_pile",
                    "icon_can",
                    "warp_3",
                    "chest_16",
                    "warp_4"
                ),
                Card("frame", 0, 0, 26)
                    .Anchored(Edge.Bottom, Edge.Top, Edge.Top, new(0, 12 - ShelvesTop))
                    .Sized(Width + 24, -ShelvesTop),
                scroll,
                Cover("awning", EachStripe(Cloth)),
                Box("beam", Stripes * StripeWidth, 108)
                    .With(new Image { Color = Wall.Darker(0.25f) }, new Shadow { Color = Theme.Ink })
                    .Hanging(Edge.Top, 0, 0),
                Banner("Shop", Theme.Teal).Pin(Edge.Top, 0, -176)
            )
        );
    }

    /// <summary>
    /// The integer half of 35 is 17, so x runs from -1700 through 0 to 1700 and the middle stripe
    /// is centred. An even count would shift the whole row to the left by half a stripe.
    /// </summary>
    static IEnumerable<Node> EachStripe(Func<int, float, Node> build) =>
        Enumerable.Range(0, Stripes).Select(i => build(i, (i - Stripes / 2) * StripeWidth));

    /// <summary>
    /// Planks are 5 narrower than a stripe, so the wall shows through as a seam. The shade repeats
    /// every three planks: i * 7 % 3 gives 0, 1, 2, and so 0.10, 0.14 and 0.18 lighter. The height
    /// of 0 is added to anchors that already span the screen.
    /// </summary>
    static Node Plank(int i, float x) =>
        Box("plank", StripeWidth - 5, 0)
            .With(new Image { Color = Wall.Lighter(0.1f + i * 7 % 3 * 0.04f) })
            .Anchored(Edge.Bottom, Edge.Top, Edge.Middle, new(x, 0));

    /// <summary>
    /// One wider than a stripe, so neighbours overlap and no gap shows. Even stripes are cream,
    /// which makes both outer ones cream and the middle one, number 17, red.
    /// </summary>
    static Node Cloth(int i, float x) =>
        Icon("cloth", "shop_awning", 0)
            .Sized(StripeWidth + 1, 236)
            .Tinted(i % 2 == 0 ? Theme.Cream : Theme.Red.Face)
            .Hanging(Edge.Top, x, 0);

    /// <summary>Goods on the wall to one side, three to a board. Only a wide window shows them.</summary>
    static Node Stock(int side, params string[] goods) =>
        Box("stock", 0, 0, goods.Chunk(3).Select((row, i) => Board(row).At(0, 110 - i * 300))).At(side * 780, 0);

    /// <summary>
    /// Places goods at -170, 0 and 170, which is right for three; a shorter row would stay to the
    /// left. A board centred 780 from the middle has its inner edge at 500, clear of the frame's
    /// edge at 367.
    /// </summary>
    static Node Board(string[] goods) =>
        Plate("board", 560, 26, Wall.Darker(0.25f), 10)
            .With(new Shadow { Color = Wall.Darker(0.5f), Depth = 10 })
            .With(goods.Select((sprite, i) => Icon("goods", sprite, 150).At((i - 1) * 170, 80)));

    /// <summary>
    /// The name must match the path by which the group is found. The grid's box starts with no
    /// height and gets it from FitsHeight, so the shelf grows with its number of tiles. Tone and
    /// unit are passed on to the prototype through a lambda.
    /// </summary>
    static Node Shelf(string name, string title, string note, Tone tone, string unit) =>
        Column(
            name,
            Width,
            12,
            Box(
                "title",
                656,
                96,
                Plate("rule", 656, 6, Theme.PaperEdge, 3).At(0, 18),
                Slab("ribbon", 340, 60, tone, 24).At(0, 20),
                Text("Text", title, 300, 48, 32).Outlined().At(0, 20),
                Text("note", note, 656, 34, 23).Tinted(Theme.SoftInk).At(0, -36)
            ),
            Box(ShopGroupView.Paths.Plane, 656, 0, Prototype(() => Item(tone, unit)))
                .With(
                    new GridLayout
                    {
                        CellSize = TileSize,
                        Spacing = new(14, 20),
                        Columns = 3,
                        FitsHeight = true,
                    }
                )
        );

    /// <param name="unit">The icon beside the amount.</param>
    static Node Item(Tone tone, string unit)
    {
        // Icon and amount start at the same spot, and SideBySide then sets them next to each
        // other. It needs these very nodes, hence the locals.
        var icon = Icon("unit", unit, 34).At(0, -50);
        var amount = Value(Leaf(GroupItemView.Paths.TxtTitle), 150, 40, 28).Hug().At(0, -50);
        // The picture plate is 180 high around -100 and ends at -190, above the line of the
        // amount. Picture and multiplier are filled in later under their path names; the unit's
        // icon is the same on every tile of a shelf.
        var tile = Tile(GroupItemView.Paths.Bg, TileSize.X, TileSize.Y)
            .With(
                Plate(Leaf(GroupItemView.Paths.Picture), TileSize.X - 20, 180, tone.Face.Lighter(0.55f), 16)
                    .Pin(Edge.Top, 0, -100)
                    .With(
                        Icon("rays", "ui_rays", 150).At(0, 15),
                        Icon(Leaf(GroupItemView.Paths.ImgIcon), null, 120).At(0, 23),
                        Value(Leaf(GroupItemView.Paths.TxtMul), 176, 50, 35).Outlined().At(0, -63)
                    ),
                icon,
                amount,
                PriceButton(
                        Leaf(GroupItemView.Paths.BtnBuy),
                        CurrencyType.Diamond,
                        TileSize.X - 24,
                        70,
                        amount: Leaf(GroupItemView.Paths.TxtCost)
                    )
                    .Pin(Edge.Bottom, 0, 52)
            )
            .With(new SideBySide(icon, amount));
        return Box(Leaf(ShopGroupView.Paths.Item), TileSize.X, TileSize.Y, tile);
    }
}
