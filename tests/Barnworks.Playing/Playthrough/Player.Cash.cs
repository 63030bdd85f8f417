/*
 * Spends cash on floors and upgrades. SpendCash opens the next floor as soon as the game allows
 * it, and otherwise lets BestForCash choose among the offers for floors, supplies and common
 * research. Worth is reckoned in shares of Goal, the price being saved for, so that unlike things
 * can be compared. Offers read and act on the live game: Buy repeats an offer's Step until its
 * Level changes, and after each purchase the offers are made afresh.
 */
namespace Barnworks.Playing;

// The player saves for the next floor, and buys what gets it there sooner: a tenth more income is worth a tenth of
// that floor's price.
public sealed partial class Player
{
    /// <summary>
    /// Ends the turn even with cash to spare, so that TakeTurn gets back to collecting, claiming
    /// and diamonds.
    /// </summary>
    const int PurchasesPerTurn = 20;
    const int PriceStepPerFloor = 10;

    // Shares of the price saved for: what goes on anything at all, and on supplies while the tanks run low.
    const double SmallChange = 0.02;
    const double ForSupplies = 0.25;
    const float LowStock = 4;

    static FloorInfo? NextFloor => Factory.GetLastFloor(isUnlock: false);

    // While the drones build, there is time to think of the floor after.
    double Goal =>
        NextFloor is { } floor ? floor.GetUnlockCost() * (floor.UnlockTime > 0 ? PriceStepPerFloor : 1)
        : InLastFactory ? Wallet.Gold / SmallChange
        : nextFactory.Price;

    /// <summary>
    /// Stops early when no offer is worth its price, or when the last floor clears the game.
    /// </summary>
    void SpendCash()
    {
        object? place = null;
        for (var i = 0; i < PurchasesPerTurn && !IsCleared; i++)
        {
            // A floor under construction has time left and fails this test, so cash goes on
            // upgrades until the drones are done.
            if (NextFloor is { UnlockTime: <= 0 } floor && floor.CanUnlock())
            {
                Buy(floor.IsWaiting ? "floors built" : "floors paid for", Opening(floor));
                // The machine pops in, and a window shows its product.
                game.Wait(1);
            }
            else if (BestForCash(place) is { } offer)
            {
                Buy("cash upgrades", offer);
                place = offer.Place;
            }
            else
                return;
        }
    }

    /// <summary>
    /// An offer must be within both its worth and the wallet. The tuple ranks offers at the current
    /// place first, since true sorts above false, and by appeal after that. With nothing left the
    /// result is null, which ends the spending.
    /// </summary>
    Offer? BestForCash(object? place) =>
        FloorOffers()
            .Concat(SupplyOffers())
            .Concat(ResearchOffers(UpgradeType.Common, WorthInCash))
            .Where(offer => offer.Price <= Math.Min(offer.Worth, Wallet.Gold))
            .MaxBy(offer => (offer.Place == place, offer.Appeal));

    /// <summary>
    /// A floor with a building time passes here twice, once to pay and once to complete. The state
    /// stands in for the level, so each stage counts as a purchase of its own.
    /// </summary>
    Offer Opening(FloorInfo floor)
    {
        var button =
            floor.IsWaiting ? "TimeLock/BuildingPermitPending/btnComplete"
            : floor.TotalUnlockTime > 0 ? "TimeLock/BuildingPermit/btnUpgrade"
            : "Lock/btnUpgrade";
        var sign = Scene.FactoryUI;
        return new(
            sign,
            floor.GetUnlockCost(),
            Goal,
            () => (int)floor.State,
            () => pointer.Tap(sign.ItemGO.Need(button))
        );
    }

    /// <summary>
    /// A floor at level 10 that earns half the income promises a gain of 0.5 / 10 = 0.05, and so is
    /// worth 0.05 / 1.05, or about 4.8% of Goal.
    /// </summary>
    IEnumerable<Offer> FloorOffers() =>
        from floor in Factory.Floors
        where floor.Level > 0 && !floor.IsMax()
        let card = Scene.GetFloorViewWithInfo(floor)!.floorUI
        // A level adds about as much as each one before it.
        let worth = WorthOfGain(ShareOfIncome(floor) / floor.Level)
        select new Offer(card, floor.GetUpgradeCost(), worth, () => floor.Level, () => TapCard(card));

    IEnumerable<Offer> SupplyOffers()
    {
        // Supplies have no gain to reckon with, so they get a flat share: with a Goal of 1000, up
        // to 250 each while stock is below 4, and otherwise 20.
        var worth = Goal * (Factory.RM < LowStock ? ForSupplies : SmallChange);
        foreach (var area in FarmMgr.Instance.GetInfo(Factory.FactoryID)!.Upgrades.Where(area => !area.IsMax))
        {
            var card = Scene.FarmView.GetFarmAreaView(area.RefUpgrade.UpgradeType).farmUpgradeUI;
            yield return new(card, area.GetCost(), worth, () => area.Lv, () => TapCard(card));
        }
        var dairy = Scene.RawMaterialView;
        foreach (var link in dairy.RMInfo!.Upgrades.Where(link => !link.IsMax() && !link.IsLock()))
        {
            var step = Within<RMUpgradeWindow>(
                () => pointer.Tap(dairy.ItemGO.Need(ScenePaths.UpgradeHint)),
                () => pointer.Tap(RMUpgradeWindow.Instance.GetView(link.RefUpgrade.UpgradeType)!.btnUpgrade.Node)
            );
            yield return new(dairy, link.GetCost(), worth, () => link.Lv, step);
        }
    }

    /// <summary>
    /// The window's type serves as the place, so all research lines count as one stop.
    /// </summary>
    IEnumerable<Offer> ResearchOffers(UpgradeType tab, Func<RefUpgrade, double> worth) =>
        from line in UpgradeMgr.Instance.GetTypeList(tab)
        where !line.IsMax()
        let step = Within<UpgradeWindow>("Bottom/btnUpgrade", () => TapResearch(line.RefUpgrade))
        select new Offer(typeof(UpgradeWindow), line.GetCost(), worth(line.RefUpgrade), () => line.Lv, step);

    /// <summary>
    /// The gain is measured against the bonus already held: a line adding 0.1 on top of 1.0 raises
    /// income by 0.1 / 2 = 5%. Revenue counts only for the share of the first three floors, and
    /// other kinds fall back to small change.
    /// </summary>
    double WorthInCash(RefUpgrade line)
    {
        var reach = line.ProfitType switch
        {
            ProfitType.ProductPrice => 1,
            ProfitType.Revenue => Factory.Floors[..3].Sum(ShareOfIncome),
            _ => 0,
        };
        return WorthOfGain(reach * line.Profit / (1 + UpgradeMgr.Instance.GetProfit(line.ProfitType)));
    }

    /// <summary>
    /// Doubling the income (a gain of 1) halves the wait, so it is worth half of Goal. The result
    /// stays below Goal, and never drops under the small-change share.
    /// </summary>
    double WorthOfGain(double gain) => Goal * Math.Max(gain / (1 + gain), SmallChange);

    static double ShareOfIncome(FloorInfo floor) =>
        floor.Level == 0 ? 0 : floor.GetPerSecondIncome() / Factory.Floors.Sum(other => other.GetPerSecondIncome());

    /// <summary>
    /// Makes one tap per call: the tip while the card is shut, then the button once it shows. The
    /// caller has to repeat it.
    /// </summary>
    void TapCard(UpgradePanel card, string tip = "upTip", string button = "btnUpgrade") =>
        pointer.Tap(card.ItemGO.Need(card.isShowUpgrade ? "upgrade_UI/" + button : tip));

    /// <summary>
    /// Switches to the right tab first. After that the difference in index tells TapRow how far to
    /// roll, and zero means the row is found.
    /// </summary>
    void TapResearch(RefUpgrade line)
    {
        var list = game.In<UpgradeWindow>($"Root/BG/{line.UpgradeType}/panel");
        if (list.ActiveInScene)
            pointer.TapRow<UpgradeView>(
                list,
                row => line.Index - row.upgradeInfo!.RefUpgrade.Index,
                "BG/Btns/btnUpgrade"
            );
        else
            TapIn<UpgradeWindow>($"Root/BG/btn{line.UpgradeType}");
    }
}
