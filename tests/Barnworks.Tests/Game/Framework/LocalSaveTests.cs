/*
 * Checks how LocalSave reads values that are damaged, out of range, of another kind or missing,
 * and in which form it writes them. The tests store a value, read it through a typed getter, and
 * compare the result, the store, the list of damaged values and the warnings in the log. Many read
 * twice, because the first read should mend the value and the second find nothing wrong. Damage is
 * logged once under its key, and only a value that lost something is listed as damaged.
 */
using System.Globalization;
using System.Text.Json;

namespace Barnworks.Tests;

public sealed class LocalSaveTests : IDisposable
{
    static readonly DateTime Day = new(2030, 5, 6);

    readonly Play game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("lots")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e999")]
    [InlineData("13/45/2030 12:00:00 AM")]
    public void Damaged_text_reads_as_the_default_is_logged_by_its_key_and_mended(string text)
    {
        string[] keys = ["cash", "stamp", "date"];
        foreach (var key in keys)
            LocalSave.SetString(key, text);

        for (var read = 0; read < 2; read++)
        {
            // Damaged money reads as 0 whatever default is passed. The 5 is for a missing key.
            Assert.Equal(0, LocalSave.GetDouble("cash", 5));
            Assert.Equal(7, LocalSave.GetStamp("stamp", 7));
            Assert.Equal(Day, LocalSave.GetDate("date", Day));
        }
        // Each key appears once although it was read twice, so the first read did mend it. The
        // order is that of the reads.
        Assert.Equal(keys, Warnings());
        Assert.Equal(keys.Order(), game.Store.DamagedValues.Order());
    }

    [Fact]
    public void Numbers_that_would_poison_later_sums_are_refused()
    {
        LocalSave.SetFloat("milk", float.NaN);
        LocalSave.SetStamp("early", long.MinValue);
        LocalSave.SetStamp("late", long.MaxValue);

        // The setters store nothing usable here, so each getter falls back on the default it is
        // given.
        Assert.Equal(
            (2f, 7L, 7L),
            (LocalSave.GetFloat("milk", 2), LocalSave.GetStamp("early", 7), LocalSave.GetStamp("late", 7))
        );
        Assert.Equal(["milk", "early", "late"], Warnings());
    }

    [Theory, InlineData(-1, 0), InlineData(0, 0), InlineData(25, 25), InlineData(26, 25), InlineData(int.MinValue, 0)]
    public void A_number_out_of_its_range_becomes_the_nearest_in_it(int stored, int read)
    {
        LocalSave.SetInt("level", stored);

        // Both ends of the range belong to it, so 25 stays and 26 becomes 25. The tuple is built
        // from left to right, so the store is looked at after GetInt has mended it.
        Assert.Equal((read, read), (LocalSave.GetInt("level", 0, 0, 25), game.Store.GetInt("level")));
        Assert.Equal(read, LocalSave.GetInt("level", 0, 0, 25));
        Assert.Equal(stored == read ? [] : ["level"], Warnings());
    }

    // Beyond an int a number has no nearest int that means anything, and a counter left at the largest would overflow
    // at its next step. A key with a range of its own takes the end of it.
    [Theory]
    [InlineData(1e10f, 25, 25), InlineData(-1e10f, 25, 0)]
    [InlineData(1e10f, int.MaxValue, 7), InlineData(-1e10f, int.MaxValue, 0)]
    public void An_integer_beyond_an_int_is_mended_into_its_range_where_it_has_one_and_else_to_its_default(
        float stored,
        int most,
        int read
    )
    {
        LocalSave.SetFloat("count", stored);

        // With a range of 0 to 25, 1e10 becomes 25. An upper end of int.MaxValue counts as none,
        // so the same number becomes the default 7, while -1e10 still goes to the lower end, 0.
        Assert.Equal((read, read), (LocalSave.GetInt("count", 7, 0, most), game.Store.GetInt("count")));
        Assert.Equal(["count"], Warnings());
        Assert.Equal(["count"], game.Store.DamagedValues);
    }

    // What was stored, what reads it, what that reads (as invariant text), what the save then holds, and whether
    // anything was lost on the way. The defaults are 3, or the day.
    [Theory]
    [InlineData(16f, "int", "16", 16, false)]
    [InlineData("8", "int", "8", 8, false)]
    [InlineData(" -8 ", "bool", "False", -8, false)]
    [InlineData(1f, "bool", "True", 1, false)]
    [InlineData(16.5f, "int", "16", 16, true)]
    [InlineData(1e10f, "int", "3", 3, true)]
    [InlineData("lots", "int", "3", 3, true)]
    [InlineData("1,5", "int", "3", 3, true)]
    [InlineData(7, "float", "7", 7f, false)]
    [InlineData("1.5", "float", "1.5", 1.5f, false)]
    [InlineData("milk", "float", "3", 3f, true)]
    [InlineData(5000, "money", "5000", "5000", false)]
    [InlineData(2.5f, "money", "2.5", "2.5", false)]
    [InlineData("1,000", "money", "0", "0", true)]
    [InlineData(1700000000, "stamp", "1700000000", "1700000000", false)]
    [InlineData(1.5f, "stamp", "3", "3", true)]
    [InlineData(-5, "stamp", "3", "3", true)]
    [InlineData(5, "date", "05/06/2030 00:00:00", "5/6/2030 12:00:00 AM", true)]
    public void A_value_of_another_kind_is_read_as_its_number_and_stored_as_it_should_be(
        object stored,
        string reader,
        string read,
        object holds,
        bool lost
    )
    {
        const string Key = "key";
        DamagedSaveTests.Put(game.Store, Key, stored);

        // The second read finds the value in its proper kind and must give the same answer.
        for (var time = 0; time < 2; time++)
            Assert.Equal(read, Read(Key, reader));
        Assert.Equal(holds, Held(Key, holds));
        // A change of kind is logged even when the number survives, as with 16f read as 16. It
        // counts as damage only when something is lost, as with 16.5f, which also reads as 16.
        Assert.Equal([Key], Warnings());
        Assert.Equal(lost, game.Store.DamagedValues.Contains(Key));
    }

    /// <summary>
    /// The arms share no type, so each result is boxed as it is, and the invariant culture makes
    /// the text the same on every machine. GetBool is given no default.
    /// </summary>
    static string? Read(string key, string reader) =>
        Convert.ToString(
            reader switch
            {
                "int" => LocalSave.GetInt(key, 3),
                "bool" => LocalSave.GetBool(key),
                "float" => LocalSave.GetFloat(key, 3),
                "money" => LocalSave.GetDouble(key, 3),
                "stamp" => LocalSave.GetStamp(key, 3),
                _ => LocalSave.GetDate(key, Day),
            },
            CultureInfo.InvariantCulture
        );

    // Of the kind that is expected, or a value that no row expects.
    object Held(string key, object like) =>
        like switch
        {
            int => game.Store.GetInt(key, -12345),
            float => game.Store.GetFloat(key, -12345),
            _ => game.Store.GetString(key, "nothing"),
        };

    [Fact]
    public void A_damaged_text_is_logged_in_short()
    {
        LocalSave.SetString("cash", new string('x', 10_000_000));
        LocalSave.GetDouble("cash");
        // Single also requires that the damage is logged exactly once. The limit of 200 keeps ten
        // million characters out of the log.
        Assert.InRange(
            game.Logged.Single(line => line.StartsWith("The saved cash", StringComparison.Ordinal)).Length,
            1,
            200
        );
    }

    // The key is the third word of each.
    string[] Warnings() =>
        [
            .. game
                .Logged.Where(line => line.StartsWith("The saved ", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[2]),
        ];

    [Fact]
    public void A_missing_key_reads_as_the_default_without_an_error()
    {
        // A missing key is no damage: money gives the default 5 here, where damaged money gives 0.
        Assert.Equal(
            (5.0, 7L, Day),
            (LocalSave.GetDouble("key", 5), LocalSave.GetStamp("key", 7), LocalSave.GetDate("key", Day))
        );
        Assert.Empty(game.Errors);
        Assert.Empty(Warnings());
    }

    [Fact]
    public void Values_are_stored_in_the_forms_that_old_saves_hold()
    {
        LocalSave.SetMoney("cash", 1234567.6);
        LocalSave.SetMoney("fortune", 2.5e30);
        LocalSave.SetDate("date", Day);
        LocalSave.SetList("list", [3, 1]);
        LocalSave.SetString("narrow", "5/6/2030 12:00:00\u202FAM");

        // Money is written as whole digits without an exponent, rounded to the nearest: 1234567.6
        // ends in 8, and 2.5e30 takes 31 digits that read back as the same double.
        Assert.Equal("1234568", LocalSave.GetString("cash"));
        Assert.Equal("25" + new string('0', 29), LocalSave.GetString("fortune"));
        Assert.Equal(2.5e30, LocalSave.GetDouble("fortune"));
        Assert.Equal("5/6/2030 12:00:00 AM", LocalSave.GetString("date"));
        // The saved text has a narrow no-break space before AM, which some cultures write, and it
        // must read like the plain one.
        Assert.Equal(Day, LocalSave.GetDate("narrow", default));
        Assert.Equal([3, 1], LocalSave.GetList<int>("list"));
    }

    [Fact]
    public void A_map_is_stored_as_two_lists_and_read_back_as_far_as_the_shorter_goes()
    {
        Assert.Equal(
            """{"keys":["a"],"values":[1]}""",
            JsonSerializer.Serialize(new Serialization<string, int>(new() { ["a"] = 1 }))
        );
        var read = JsonSerializer.Deserialize<Serialization<string, int>>("""{"keys":["a","b"],"values":[1]}""");
        // Key b has no value to go with it, so it is left out and the pair before it is kept.
        Assert.Equal([new("a", 1)], read!.ToDictionary().ToArray());
    }
}
