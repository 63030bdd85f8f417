/*
 * Checks that cash, diamonds and a factory's coins keep their value through play, a kill and a
 * restart, at the edges of what a double can hold and with damaged text in the save. The tests set
 * or add amounts, end the game, and compare what the next start reads with what was held. Kill
 * keeps only what was already stored, while Restart lets the game save first.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class WalletTests
{
    [Theory, InlineData(2.5, 2, 3), InlineData(3.5, 4, 4), InlineData(1e150, 1e150, 1e150)]
    public void Cash_is_whole_and_survives_a_crash(double set, double held, double afterRestart)
    {
        using var game = Start();
        Assert.Equal((100, 0), (Wallet.Gold, Wallet.Diamond));
        // In play a half goes to the even number, so 2.5 is held as 2 and 3.5 as 4. The saved text
        // takes 2.5 up to 3, which is why the first row expects another value after the kill.
        Wallet.Gold = set;
        Assert.Equal(held, Wallet.Gold);
        game.Kill();
        Assert.Equal(afterRestart, Wallet.Gold);
    }

    // The last worlds reach the end of what a double holds, and more digits than the default text keeps.
    [Theory]
    [InlineData(double.MaxValue, 1000)]
    [InlineData(1.5e308, 1e308)]
    [InlineData(1.2345678901234568e17, 1)]
    [InlineData(9.87654321012345e300, 1.23456789012345e299)]
    public void Amounts_that_would_pass_the_largest_stay_at_it_and_every_one_saved_reads_back_as_itself(
        double held,
        double added
    )
    {
        // A random mission that counts the cash earned, as far as it can go.
        var earning = Saves.OneFloor.With("MissionType_2", (int)MissionType.Earn).With("MissionTarget_2", "1");
        using var game = Start(earning);
        (Wallet.Gold, Wallet.Diamond, Factory().Coin) = (held, held, held);
        // A kill writes nothing, so the factory's coins have to be saved by hand before it.
        Factory().SaveData();
        game.Kill();
        Assert.Equal((held, held, held), (Wallet.Gold, Wallet.Diamond, Factory().Coin));

        // Twice, so that the tally of cash earned passes the end too.
        for (var i = 0; i < 2; i++)
        {
            Wallet.AddCoin(added);
            Wallet.AddDiamond(added);
            Factory().AddCoin(added);
        }
        var kept = (Wallet.Gold, Wallet.Diamond, Factory().Coin);
        var earned = MissionMgr.Instance.CurMissionList[2].CurValue;
        game.Restart();

        // Added from left to right as the loop does, so that both round alike: at 1.2e17 a 1 is
        // lost each time. A sum such as 1.5e308 + 1e308 is Infinity, which Math.Min brings back to
        // the largest double.
        var sum = Math.Min(held + added + added, double.MaxValue);
        Assert.Equal((sum, sum, sum), kept);
        Assert.Equal(kept, (Wallet.Gold, Wallet.Diamond, Factory().Coin));
        Assert.Equal(
            (Math.Min(2 * added, double.MaxValue), earned),
            (earned, MissionMgr.Instance.CurMissionList[2].CurValue)
        );
        Assert.Empty(game.Store.DamagedValues);
    }

    [Theory, InlineData("lots"), InlineData("NaN"), InlineData("Infinity"), InlineData("1e999")]
    public void Damaged_text_in_any_record_reads_as_nothing_and_is_mended(string text)
    {
        string[] keys =
        [
            "Gold",
            "Diamond",
            "Factory_FACTORY_COIN_KEY1",
            "OfflineDate",
            "OfflineReward",
            "BoostTotalTime_Boost_x2",
            "BoostLastTime_Boost_x2",
            "MissionTarget_1",
            "MissionCur_2",
            "ReachFloor_1",
        ];
        // Puts the same text under every key, so one start has to cope with damage in all these
        // records together.
        using var game = Start(keys.Aggregate(Saves.OneFloor, (save, key) => save.With(key, text)));

        Assert.Equal(keys.Order(), game.Store.DamagedValues.Order());
        Assert.Equal((0, 0, 0), (Wallet.Gold, Wallet.Diamond, Factory().Coin));
        Assert.Equal(1, BoostMgr.Instance.TotalMul);
        Assert.All(MissionMgr.Instance.CurMissionList, slot => Assert.Equal(0, slot.CurValue));
        // The damaged target of slot 1 costs the mission its numbers but not its type.
        Assert.Equal(MissionType.PlayTime, MissionMgr.Instance.CurMissionList[1].MissionType);
    }
}
