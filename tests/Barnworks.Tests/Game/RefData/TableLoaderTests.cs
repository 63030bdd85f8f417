/*
 * Checks how text tables become rows and which errors they report. Each test puts one table into
 * an otherwise empty scene, loads it through its own class or through LoadAll, and then reads the
 * cached rows and the logged errors. A bad cell or row must not stop the rest from loading.
 */
namespace Barnworks.Tests;

public class TableLoaderTests
{
    /// <summary>
    /// The first line is a note and the second names the columns, which are matched by trimmed name
    /// in any order. Of two columns with the same name the later wins, and a number that cannot be
    /// read becomes 0. A repeated key is reported and its row dropped, but " 1" after "1" passes
    /// that check and overwrites the value.
    /// </summary>
    [Theory]
    [InlineData("note\nLv|Speed\n2|0.5\n1|1,000.25\n", "2:0.5 1:1000.25", null)]
    [InlineData("note\r\n Speed |Extra|Lv\r\n\r\n1e1|x| 7 |surplus\r\n", "7:10", null)]
    [InlineData("note\n\n\nLv|Speed\n1|2", "1:2", null)]
    [InlineData("note\nLv|Speed|Speed\n1|2|3\n2|4", "1:3 2:0", null)]
    [InlineData("note\nLv|Speed\n2.5|fast\n3|NaN", "0:0 3:0", null)]
    [InlineData("note\nLv|Speed\n1|1\n2|2\n 1|3", "1:3 2:2", null)]
    [InlineData("note\nLv|Speed\n1|1\n1|3", "1:1", "table: product, key: 1, line: 4")]
    [InlineData("note\nLv|Speed\n \nstray\n1|1", "1:1", "这是一个空行,表:product , 行:4")]
    [InlineData("note\n\r\nLv|Speed\n1|1", "", "ParseTable fieldCnt null(fieldLine: 2), name: product")]
    [InlineData("note\nLv\n \n1", "1:0", "表\"RefProduct\"：第3行第Speed列数据填写错误: ")]
    [InlineData("", "", null)]
    public void A_table_keeps_what_can_be_read_and_reports_the_rest(string text, string rows, string? error)
    {
        using var game = Tables.With("product", text);
        RefProduct.Load();

        Assert.Equal(
            rows,
            string.Join(
                ' ',
                RefProduct.cacheMap.Select(row => FormattableString.Invariant($"{row.Key}:{row.Value.Speed}"))
            )
        );
        if (error is not null)
            Assert.EndsWith(error, Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// An empty cell gives Coin silently. An unknown name or a list of names also gives Coin, but
    /// reports an error.
    /// </summary>
    [Theory]
    [InlineData("diamond", RewardType.Diamond, 0)]
    [InlineData("7", (RewardType)7, 0)]
    [InlineData("", RewardType.Coin, 0)]
    [InlineData("Pearl", RewardType.Coin, 1)]
    [InlineData("Coin,Diamond", RewardType.Coin, 1)]
    public void An_enumeration_is_read_by_name_or_number(string cell, RewardType expected, int errors)
    {
        using var game = Tables.With("spin", $"note\nIndex|RewardType|Value|Probability\n1|{cell}|5|1");
        RefSpin.Load();

        Assert.Equal(expected, RefSpin.cacheMap[1].RewardType);
        Assert.Equal(errors, game.TakeErrors().Length);
    }

    [Fact]
    public void Missing_and_keyless_tables_do_not_stop_the_others_loading()
    {
        using var game = Tables.With("language", "note\nDE|FR\nJa|Oui");
        RefDataMgr.Instance.LoadAll();

        // This failed lookup must come before the errors are taken, as its message is expected
        // last.
        Assert.Null(RefFloor.GetRef(3));
        Assert.Empty(RefLanguage.cacheMap);
        var errors = game.TakeErrors();
        Assert.Equal(
            17,
            errors.Count(error => error.StartsWith("Failed Load_RefData from refdata/", StringComparison.Ordinal))
        );
        Assert.Contains(errors, error => error.StartsWith("language表第3行解析错误", StringComparison.Ordinal));
        Assert.Equal("error RefFloor key:3", errors[^1]);
    }

    [Fact]
    public void The_grouping_by_world_keeps_a_row_that_its_key_has_lost()
    {
        using var game = Tables.With(
            "farm",
            "note\nTitle|Index|WorldID|FarmUpgradeType|Icon\nfirst|1|101|Lawn\nother|2|100|Lawn\nsecond|1|101|Lawn"
        );
        RefFarm.Load();

        Assert.Equal([101, 100], RefFarm.typeDic.Keys);
        Assert.Equal("second", RefFarm.cacheMap[1].Title);
        // Index 1 occurs twice. The later row replaces the earlier in cacheMap, while the group of
        // world 101 still holds the first and finds it first.
        Assert.Equal("first", RefFarm.GetRef(101, FarmUpgradeType.Lawn)?.Title);
        Assert.Null(RefFarm.GetRef(101, FarmUpgradeType.Shower));
        Assert.Equal(["error RefFarm key:101_Shower"], game.TakeErrors());
    }
}
