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
            Assert.Equal(0, LocalSave.GetDouble("cash", 5));
            Assert.Equal(7, LocalSave.GetStamp("stamp", 7));
            Assert.Equal(Day, LocalSave.GetDate("date", Day));
        }
        Assert.Equal(keys, Warnings());
        Assert.Equal(keys.Order(), game.Store.DamagedValues.Order());
    }

    [Fact]
    public void Numbers_that_would_poison_later_sums_are_refused()
    {
        LocalSave.SetFloat("milk", float.NaN);
        LocalSave.SetStamp("early", long.MinValue);
        LocalSave.SetStamp("late", long.MaxValue);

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

        Assert.Equal((read, read), (LocalSave.GetInt("level", 0, 0, 25), game.Store.GetInt("level")));
        Assert.Equal(read, LocalSave.GetInt("level", 0, 0, 25));
        Assert.Equal(stored == read ? [] : ["level"], Warnings());
    }

    [Fact]
    public void A_damaged_text_is_logged_in_short()
    {
        LocalSave.SetString("cash", new string('x', 10_000_000));
        LocalSave.GetDouble("cash");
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

        Assert.Equal("1234568", LocalSave.GetString("cash"));
        Assert.Equal("25" + new string('0', 29), LocalSave.GetString("fortune"));
        Assert.Equal(2.5e30, LocalSave.GetDouble("fortune"));
        Assert.Equal("5/6/2030 12:00:00 AM", LocalSave.GetString("date"));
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
        Assert.Equal([new("a", 1)], read!.ToDictionary().ToArray());
    }
}
