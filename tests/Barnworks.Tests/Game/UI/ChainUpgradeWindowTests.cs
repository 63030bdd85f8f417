/*
 * Plays the windows that upgrade the dairy chain and the drones by clicking their buttons, then
 * reads levels, prices, toasts and wallet. Offer reads a button as a price and a greyed flag,
 * which lets a test compare what the player sees before and after a purchase. Where a purchase has
 * to last, game.Kill comes before the final check, so that the values come from the save.
 */
namespace Barnworks.Tests;

public class ChainUpgradeWindowTests
{
    static RMUpgradeView Row(RMUpgradeType type) => RMUpgradeWindow.Instance.GetView(type)!;

    [Fact]
    public void The_first_cow_is_free_and_unlocks_the_truck_while_the_second_must_be_paid_for()
    {
        // With no cash at all, only a free upgrade can succeed.
        using var game = Play.Opening<RMUpgradeWindow>(Saves.NoTutorial.Cash(0));
        var (cow, truck) = (Row(RMUpgradeType.Cow), Row(RMUpgradeType.TransportCount));
        Assert.Equal([("Free", false), ("Lock", true)], [Offer(cow.btnUpgrade), Offer(truck.btnUpgrade)]);

        // The locked truck is clicked first: it must stay at level 0 and raise no toast.
        game.Click(truck.btnUpgrade.Node);
        game.Click(cow.btnUpgrade.Node);
        Assert.Equal((1, 0, null), (cow.info.Lv, truck.info.Lv, game.Toast));
        Assert.Equal(("Free", false), Offer(truck.btnUpgrade));
        Assert.True(Offer(cow.btnUpgrade).Greyed);

        game.Click(cow.btnUpgrade.Node);
        Assert.Equal((1, "Not much cash"), (cow.info.Lv, game.Toast));

        // Seven more than the price: a remainder of exactly 7 after the kill shows that the price
        // was taken once and that both level and cash were saved.
        CurrencyMgr.Instance.AddCoin(cow.info.GetCost() + 7);
        Assert.False(Offer(cow.btnUpgrade).Greyed);
        game.Click(cow.btnUpgrade.Node);
        game.Kill();
        Assert.Equal(
            (2, 7),
            (RawMaterialMgr.Instance.GetCurInfo()!.GetLv(RMUpgradeType.Cow), CurrencyMgr.Instance.Gold)
        );
    }

    [Fact]
    public void Drones_are_upgraded_for_diamonds_up_to_their_top_level()
    {
        // Power takes 200 of the 210 diamonds to reach level 5, its top. The 10 left are too few
        // for Speed at 80, so that stays at 4.
        using var game = Play.Opening<ConstructionUpgradeWindow>(Saves.Middle.Drones(1, level: 4).Diamonds(210));
        var power = ConstructionUpgradeWindow.Instance.GetView(ConstructionUpgradeType.Power)!.btnUpgrade.Node;
        var speed = ConstructionUpgradeWindow.Instance.GetView(ConstructionUpgradeType.Speed)!.btnUpgrade;

        game.Click(power);
        Assert.Equal((false, true), (power.Active, power.Parent!.Need("Max").Active));
        Assert.Equal(("80", true), Offer(speed));
        game.Click(speed.Node);
        Assert.Equal("Not much diamonds", game.Toast);

        game.Kill();
        Assert.Equal([5, 4, 4], ConstructionMgr.Instance.Info.Upgrades.Select(upgrade => upgrade.Lv));
        Assert.Equal(10, CurrencyMgr.Instance.Diamond);
    }

    [Fact]
    public void Closing_gives_the_zoom_back_and_the_next_opening_shows_the_factory_of_that_time()
    {
        using var game = Play.From(Saves.LastWorld.InFactory(2).Chain(cows: 3, trucks: 1, capacity: 1));
        var zoom = Camera.Main!.FieldOfView;
        game.Click<MainWindow>("Root/Top/RawMaterial/BG");
        game.Wait(1);
        Assert.NotEqual(zoom, Camera.Main.FieldOfView, 1f);
        Assert.Equal("Lv 18", game.TextIn<RMUpgradeWindow>("Root/BG/List/upgrade/Lv/Text"));

        game.Click<RMUpgradeWindow>("Root/BG/Close");
        // The camera eases back, so the zoom is compared only after a wait.
        game.Wait(1.5);
        Assert.Equal(zoom, Camera.Main.FieldOfView, 0.1f);

        game.Click<MainWindow>("Root/Bottom/btnPre");
        game.Wait(1.5);
        game.Click<MainWindow>("Root/Top/RawMaterial/BG");
        // The first factory shown had level 18 and the one before it has 3, so rows kept from the
        // first opening would fail here.
        Assert.Equal("Lv 3", game.TextIn<RMUpgradeWindow>("Root/BG/List/upgrade/Lv/Text"));
        // A second opening must still show three rows, not add three more.
        Assert.Equal(3, game.In<RMUpgradeWindow>("Root/BG/List").Children.Count);
    }

    [Fact]
    public void The_tutorial_leaves_no_way_out_of_the_dairy_window()
    {
        using var game = Play.Opening<RMUpgradeWindow>(Saves.New.Farm(1).Tutorial((int)TutorialType.UpgradeCow));
        game.TapBesideTheWindow();

        Assert.True(game.IsOpen<RMUpgradeWindow>());
        Assert.False(game.In<RMUpgradeWindow>("Root/BG/Close").Active);
    }

    static (string Price, bool Greyed) Offer(Button button) =>
        (button.Node.Need<Label>("layout/Text").Text, button.Node.Need("imgLock").Active);
}
