/*
 * Checks the three mission slots: how they are drawn, counted, completed and saved. Tests start
 * from a save or a replaced mission table, act through the wallet and the floors, and mostly
 * reload before reading the slots.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class MissionTests
{
    static IReadOnlyList<MissionInfo> Slots => MissionMgr.Instance.CurMissionList;

    [Fact]
    public void No_two_slots_show_the_same_kind_and_without_income_only_play_time_is_drawn()
    {
        using var game = Start();
        Assert.Equal(
            [MissionType.ReachFloor, MissionType.PlayTime, MissionType.Null],
            Slots.Select(slot => slot.MissionType)
        );
        Assert.InRange(Slots[1].Reward, 3, 6);
        // The target in minutes follows from the reward, so a reward of 3 asks for 5.
        Assert.Equal(Slots[1].Reward + 2, Slots[1].TargetValue);
    }

    [Fact]
    public void Completing_pays_once_takes_the_next_row_and_fills_the_empty_slot()
    {
        using var game = Start(Saves.OneFloor.Cash(8000));
        var heard = Listen(SendType.MissionTip, SendType.MissionComplete);
        // This call comes before the second floor is unlocked and pays nothing. The last one below
        // finds the next row, at 2 of 3, and pays nothing either.
        Slots[0].CompleteMission();
        Floor(2).TryUnlock();
        Slots[0].CompleteMission();
        Slots[0].CompleteMission();
        Assert.Equal(["MissionTip", "MissionTip", "MissionComplete 0"], heard);

        game.Kill();
        Assert.Equal((7, 2, 3), (Wallet.Diamond, Slots[0].CurValue, Slots[0].TargetValue));
        Assert.True(Slots[2].MissionType is MissionType.Earn or MissionType.Spend);
        // A reward of 3 would ask for 165 * 2 * 600 = 198,000.
        Assert.Equal(165 * (Slots[2].Reward - 1) * 600, Slots[2].TargetValue);
    }

    [Fact]
    public void A_random_mission_counts_only_its_own_kind_and_keeps_its_count()
    {
        using var game = Start(Saves.OneFloor.With("MissionType_2", 300).With("MissionTarget_2", "50"));
        game.Wait(125);
        Wallet.AddCoin(1000);
        Wallet.MinusCoin(50);
        game.Kill();
        // 125 seconds make 2 minutes, and the slot with target 50 ignores the 1000 received and
        // counts the 50 spent.
        Assert.Equal((2, 50, 1), (Slots[1].CurValue, Slots[2].CurValue, MissionMgr.Instance.CompleteCount));
    }

    [Fact]
    public void Factories_are_counted_and_floors_are_high_water_marks()
    {
        const string Rows = "|1 UnlockFactory 0 9 1 a 0 0|2 ReachFloor 2 9 1 b 0 0|3 ReachFloorAny 0 99 1 c 0 0";
        using var game = Start(null, ("mission", MissionHeader + Rows));
        foreach (var (position, factory) in new[] { (1, 3), (4, 2), (1, 2), (8, 1) })
            Floor(position, factory).UpgradeSuccess();
        // Position 1 of factory 3 counts as 21, which later, lower positions do not pull down.
        // Likewise factory 2 keeps its 4 after position 1.
        Assert.Equal([2, 4, 21], Slots.Select(slot => slot.CurValue));
    }
}
