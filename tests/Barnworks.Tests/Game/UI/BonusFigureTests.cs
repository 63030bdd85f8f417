/*
 * Recomputes each manager and upgrade bonus in decimal arithmetic, level by level, and compares it
 * with the text the game shows.
 */
namespace Barnworks.Tests;

public class BonusFigureTests
{
    [Fact]
    public void A_bonus_reads_as_its_exact_figure_at_every_level()
    {
        using var game = Play.From(Saves.OneFloor);

        foreach (var manager in CEOMgr.Instance.InfoList)
        {
            while (!manager.IsMax())
            {
                manager.Upgrade(free: true);
                // Away time is the one skill compared as a plain figure; the others are multiplied
                // by 100.
                var exact = manager.SkillList.Select(skill =>
                    Exact(skill.Add, manager.Lv, percent: skill.CEOSkillType != CEOSkillType.AwayTime)
                );
                // The template "{0}" strips the wording, which leaves one bare figure a line.
                Assert.Equal(string.Join('\n', exact), CEOView.SkillLines(manager, _ => "{0}"));
            }
        }

        foreach (var row in RefUpgrade.cacheMap.Values)
        {
            for (var level = 1; level <= row.Max; level++)
            {
                var shown = new UpgradeInfo(row, factoryID: 1).GetProfitStr(level);
                // Both sides lose their first character, the sign, and the shown text is cut at
                // the percent sign or space: "+10%" becomes "10".
                Assert.Equal(Exact(row.Profit, level, shown.EndsWith('%'))[1..], shown.Split('%', ' ')[0][1..]);
            }
        }
    }

    // Decimals have no binary noise: 0.02 x 5 x 100 is 10, where floats make it 9.999999.
    static string Exact(float step, int level, bool percent) =>
        FormattableString.Invariant($"{(decimal)step * level * (percent ? 100 : 1):+0.######;-0.######}");
}
