using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class WalletTests
{
    [Theory, InlineData(2.5, 2, 3), InlineData(3.5, 4, 4), InlineData(1e150, 1e150, 1e150)]
    public void Cash_is_whole_and_survives_a_crash(double set, double held, double afterRestart)
    {
        using var game = Start();
        Assert.Equal((100, 0), (Wallet.Gold, Wallet.Diamond));
        Wallet.Gold = set;
        Assert.Equal(held, Wallet.Gold);
        game.Kill();
        Assert.Equal(afterRestart, Wallet.Gold);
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
            "BoostTotalTime_Boost_x2",
            "BoostLastTime_Boost_x2",
            "MissionTarget_1",
            "MissionCur_2",
            "ReachFloor_1",
        ];
        using var game = Start(keys.Aggregate(Saves.OneFloor, (save, key) => save.With(key, text)));

        Assert.Equal(keys.Order(), game.Store.DamagedValues.Order());
        Assert.Equal((0, 0, 0), (Wallet.Gold, Wallet.Diamond, Factory().Coin));
        Assert.Equal(1, BoostMgr.Instance.TotalMul);
        Assert.All(MissionMgr.Instance.CurMissionList, slot => Assert.Equal(0, slot.CurValue));
        Assert.Equal(MissionType.PlayTime, MissionMgr.Instance.CurMissionList[1].MissionType);
    }
}
