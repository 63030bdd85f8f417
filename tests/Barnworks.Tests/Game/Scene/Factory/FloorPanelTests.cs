/*
 * Checks the upgrade panel of a floor and the offer of the next floor: when they open and close,
 * what they offer and what colour they take. Each test loads a save with the wanted floors, levels
 * or cash, taps through FactoryScene's helpers, which also wait for panel and camera to come to
 * rest, and then reads the nodes.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class FloorPanelTests
{
    [Fact]
    public void One_panel_is_open_at_a_time_and_a_tap_outside_closes_it_and_restores_the_zoom()
    {
        using var game = Play.From(Saves.OneFloor.Floors(3));
        // Changes the zoom first, so that its return after closing can be told from the zoom the
        // panel sets.
        game.Wheel(2);
        game.Wait(0.6);

        game.Tap(OnFloor(1, "model/Click"));
        Assert.Equal(55, View.Camera.FieldOfView);
        Assert.True(Vector3.Distance(OnFloor(1, "").Position, View.LookPos) < 0.1f);
        // The stars are part of the card but no button; a tap on them must not count as a tap
        // outside.
        game.Tap(OnCard(1, "stars"));
        Assert.True(OnCard(1).Active);

        game.Tap(OnFloor(3, "model/Click"));
        Assert.Equal((false, true), (OnCard(1).Active, OnCard(3).Active));

        // Back to the zoom from before, or a notch wider where at that zoom the window's edge would cut a panel.
        game.TapOutside();
        Assert.False(OnCard(3).Active);
        Assert.InRange(View.Camera.FieldOfView, 45, 47.5f);
        Assert.Null(FactoryViewMgr.Instance.lastClickFloorUI);
    }

    [Theory]
    [InlineData(7, 0, "upTip", "btnUpgrade", 2)]
    [InlineData(25, 0, "upTip_Reset", "btnReset", 5)]
    [InlineData(25, 1, null, "btnUpgrade", 5)]
    public void The_tip_and_the_button_offer_what_the_floor_can_still_become(
        int level,
        int prestige,
        string? tip,
        string button,
        int stars
    )
    {
        using var game = Play.From(Saves.OneFloor.Floor(1, level, prestige));
        // SingleOrDefault throws if two tips show at once, and gives null for a floor that has
        // nothing left to offer.
        Assert.Equal(tip, OnFloor(1, "UpgradeUI").Children.SingleOrDefault(child => child.Active)?.Name);

        game.Tap(OnFloor(1, "model/Click"));

        // Exactly one button may be live. At level 25 that is the reset until the floor has been
        // through a prestige, then the upgrade button, which reads Max.
        Assert.Equal(button, OnCard(1).AllInTree<Button>().Single(shown => shown.IsLive).Node.Name);
        Assert.Equal(stars, OnCard(1, "stars").AllInTree<Image>().Count(star => star.Color == Color.Rgb(0xFFC000)));
        Assert.Equal(level == 25, OnCard(1).Need<Label>("btnUpgrade/Text").Text == "Max");
    }

    [Fact]
    public void Buttons_are_grey_and_refuse_until_the_cash_is_there_even_if_it_comes_every_frame()
    {
        using var game = Play.From(Saves.OneFloor.Cash(0));
        Node[] buttons = [OnFloor(1, "UpgradeUI/upTip"), OnCard(1, "btnUpgrade"), Part("FactoryUI/Lock/btnUpgrade")];

        game.Tap(buttons[2]);
        Assert.Equal("Not much cash", game.Toast);
        // Waits for the first message to vanish, so that the next one can only come from the taps
        // below.
        game.WaitUntil(() => game.Toast is null);
        game.Tap(buttons[0]);
        game.Tap(buttons[1]);
        Assert.Equal("Not much cash", game.Toast);
        // The refused taps must have raised no level and opened no floor.
        Assert.Equal([1, 0], Shown.FactoryInfo!.Floors[..2].Select(floor => floor.Level));
        Assert.All(buttons, button => Assert.Equal(Theme.Grey.Face, button.Need<Image>().Color));

        // The cash changes in each of the three frames, so a refresh that waited for it to stop
        // changing would leave the buttons grey.
        for (var frame = 0; frame < 3; frame++, game.Step())
            CurrencyMgr.Instance.AddCoin(1e5);
        Assert.All(buttons, button => Assert.Equal(Theme.Blue.Face, button.Need<Image>().Color));
    }

    [Fact]
    public void No_panel_opens_before_the_tutorial_has_come_to_it()
    {
        using var game = Play.From(Saves.OneFloor.Cash(0).Tutorial((int)TutorialType.Collect));
        game.Wait(1);

        // Tries both ways to the panel, the tip and the floor itself.
        game.Tap(OnFloor(1, "UpgradeUI/upTip"));
        game.Tap(OnFloor(1, "model/Click"));

        Assert.False(Shown.FloorViews[0].floorUI.isShowUpgrade);
    }

    [
        Theory,
        InlineData(2, "Lock", -70, 5, -26),
        InlineData(3, "Lock", -40, 5, -26),
        InlineData(4, "TimeLock", -55, 8, -8)
    ]
    public void The_next_floor_is_offered_beside_its_plot_or_with_a_permit_above_its_tank(
        int open,
        string face,
        float x,
        float y,
        float z
    )
    {
        // The fourth floor's offer is the last with a plain lock; with four open, the fifth shows
        // the time lock and the sign moves elsewhere.
        using var game = Play.From(Saves.OneFloor.Floors(open));

        Assert.Equal(face, Part("FactoryUI").Children.Single(child => child.Active).Name);
        Assert.Equal(new(x, y, z), Part("FactoryUI").Position);
    }
}
