/*
 * Checks the texts that float up when a floor earns and when raw material arrives, with and
 * without a boost.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class EarnPopupTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_floors_popup_adds_the_boosts_multiple_on_a_second_line_and_a_delivery_never_does(bool boosted)
    {
        using var game = Play.From(Saves.OneFloor);
        if (boosted)
            BoostMgr.Instance.AddTime(BoostType.Boost_x4, 600);

        game.WaitUntil(() => Texts("coinCount") is [_, ..], atMost: 30);
        Shown.FactoryInfo!.AddRM(5);

        // Under a boost the first line still shows the plain gain; the multiple is written below
        // it and not worked into the sum.
        var paid = ToolMgr.Instance.ACNumToRound(Shown.FactoryInfo.Floors[0].Gain);
        Assert.Equal("+" + paid + (boosted ? "\nx4" : ""), Texts("coinCount")[0]);
        Assert.Equal(["+5"], Texts("milkCount"));
    }

    static string[] Texts(string popup) =>
        [
            .. Live<FxEarnProxy>()
                .Where(proxy => proxy.Node.Name.StartsWith(popup, StringComparison.Ordinal))
                .Select(proxy => proxy.Node.Need<Label>("Text (TMP)").Text),
        ];
}
