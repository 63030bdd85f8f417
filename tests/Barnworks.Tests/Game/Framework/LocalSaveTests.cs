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
    public void Damaged_text_reads_as_the_default_and_is_logged(string text)
    {
        LocalSave.SetString("key", text);

        Assert.Equal(0, LocalSave.GetDouble("key", 5));
        Assert.Equal(7, LocalSave.GetStamp("key", 7));
        Assert.Equal(Day, LocalSave.GetDate("key", Day));
        Assert.Equal(3, game.TakeErrors().Length);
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
        Assert.Equal(3, game.TakeErrors().Length);
    }

    [Fact]
    public void A_missing_key_reads_as_the_default_without_an_error()
    {
        Assert.Equal(
            (5.0, 7L, Day),
            (LocalSave.GetDouble("key", 5), LocalSave.GetStamp("key", 7), LocalSave.GetDate("key", Day))
        );
        Assert.Empty(game.Errors);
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
