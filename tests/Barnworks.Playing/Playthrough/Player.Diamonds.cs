/*
 * Spends diamonds by liking instead of by income: an offer's worth is one of the constants below,
 * and its appeal is that liking over the price. SpendDiamonds first sees to the factory's treat,
 * then buys the most appealing offer for as long as the wallet covers it. The offers come from
 * drones, managers and epic research, and are listed anew after each purchase because prices and
 * levels have moved.
 */
namespace Barnworks.Playing;

// Diamonds are saved for whatever appeals most for its price, and once in each factory for a treat from the shop.
public sealed partial class Player
{
    // Only one drone at a time fetches each material.
    const int UsefulDrones = 3;
    const int DearestTreat = 45;
    const int TreatFloor = 7;

    // How much the player likes each kind of thing.
    const double Drones = 12;
    const double DroneUpgrades = 3;
    const double Hiring = 3;
    const double Training = 1;
    const double Profit = 1.5;
    const double Comfort = 0.5;

    /// <summary>
    /// The last factory in which a treat was looked for, whether or not one was bought.
    /// </summary>
    int treatedIn;

    static ConstructionInfo Fleet => ConstructionMgr.Instance.Info;
    static ConstructionView Site => ConstructionViewMgr.Instance.ConstructionView!;
    static bool WantsDrone => ConstructionMgr.Instance.IsFeatureOpen() && Fleet.DroneCount < UsefulDrones;

    void SpendDiamonds()
    {
        if (treatedIn != Factory.FactoryID && Factory.GetHasUnlockCount() == TreatFloor)
            BuyTreat();
        // The favourite is chosen before its price is checked, so a dear one holds the money back.
        // With 30 diamonds, a drone at 60 (appeal 0.2) beats training at 10 (appeal 0.1), and
        // nothing is bought.
        while (
            DiamondOffers().MaxBy(pair => pair.Offer.Appeal) is (var feature, { } offer)
            && offer.Price <= Wallet.Diamond
        )
            Buy(feature, offer);
    }

    IEnumerable<(string Feature, Offer Offer)> DiamondOffers() =>
        [
            .. DroneOffers().Select(offer => ("drone upgrades", offer)),
            .. ManagerOffers().Select(offer => ("manager levels", offer)),
            .. ResearchOffers(UpgradeType.Epic, line => line.ProfitType == ProfitType.ProductPrice ? Profit : Comfort)
                .Select(offer => ("epic research", offer)),
        ];

    IEnumerable<Offer> DroneOffers()
    {
        if (WantsDrone)
            yield return NextDrone("btnDiamond");
        if (!ConstructionMgr.Instance.IsFeatureOpen())
            yield break;
        foreach (var part in Fleet.Upgrades.Where(part => !part.IsMax))
        {
            var step = Within<ConstructionUpgradeWindow>(
                () => pointer.Tap(Site.ItemGO.Need("Tip/upTip")),
                () =>
                    pointer.Tap(
                        ConstructionUpgradeWindow.Instance.GetView(part.RefUpgrade.UpgradeType)!.btnUpgrade.Node
                    )
            );
            yield return new(Site, part.GetCost(), DroneUpgrades, () => part.Lv, step);
        }
    }

    /// <summary>
    /// The count of drones is also the index of the first free landing pad. The pad is fixed when
    /// the offer is made, so an offer is good for one drone only. WatchAdverts uses just the Step,
    /// with the advert button.
    /// </summary>
    Offer NextDrone(string button)
    {
        var sign = Site.LandingPadViews[Fleet.DroneCount].ItemGO.Need("Canvas/Unlock");
        return new(
            sign,
            Fleet.GetDroneUnlockCost(),
            Drones,
            () => Fleet.DroneCount,
            () => pointer.Tap(sign.Need(button))
        );
    }

    IEnumerable<Offer> ManagerOffers()
    {
        var staff = CEOMgr.Instance;
        if (staff.HasCEOLock())
            yield return Offer(
                staff.GetHireCost(),
                Hiring,
                () => staff.HireCount,
                () => TapIn<CEOWindow>("Root/BG/hire/btnHire")
            );
        // Rows are numbered before the filter, so that each number still matches the manager's
        // place in the window's list.
        foreach (var (row, manager) in staff.InfoList.Index().Where(pair => pair.Item.Lv > 0 && !pair.Item.IsMax()))
        {
            yield return Offer(
                manager.GetCost(),
                Training,
                () => manager.Lv,
                () => pointer.Tap(Row(game.In<CEOWindow>("Root/BG/CEOBG/CEOS"), row).Need("BG/btnCollect"))
            );
        }

        // Wraps each step so that it opens the managers' window first if need be.
        Offer Offer(double price, double liking, Func<int> level, Action step) =>
            new(staff, price, liking, level, Within<CEOWindow>("Top/LeftPanel/CEO/Ceo00/BtnCeo", step));
    }

    // A time warp in one factory and a boost in the next.
    void BuyTreat()
    {
        // Noted before the search, so a factory with no affordable tile is not tried again every
        // turn.
        treatedIn = Factory.FactoryID;
        var (shelf, diamonds) = (treatedIn % 2 == 0 ? ItemType.Boost : ItemType.TimeWarp, Wallet.Diamond);
        // Takes the last tile within the limit, not the dearest. With 50 diamonds the limit is 45,
        // so of tiles at 10, 30 and 60 it picks index 1. If none fits, the result is -1.
        var tile = ShopMgr
            .Instance.GetTypeList(shelf)
            .FindLastIndex(item => item.RefShop.Param <= Math.Min(diamonds, DearestTreat));
        if (tile < 0)
            return;
        var step = Within<ShopWindow>(
            "Bottom/btnShop",
            () => pointer.Tap(Row(game.In<ShopWindow>($"Root/Scroll/groups/{shelf}/plane"), tile).Need("BG/btnBuy"))
        );
        // Goes through Do and not Buy, so Bought is not raised and the wait since the last lasting
        // purchase runs on.
        Do("shop items", () => Wallet.Diamond < diamonds, step);
    }
}
