namespace Barnworks.Tests;

/// <summary>
/// Lets the <see cref="Monkey"/> loose on the whole game. <c>MONKEY_SEEDS=17 ./test --filter Monkey</c> repeats one
/// run, and <c>MONKEY_SEEDS=100-400</c> tries many.
/// </summary>
public class MonkeyTests
{
    const string SeedsVariable = "MONKEY_SEEDS";
    const int Bursts = 2;
    const int BurstLength = 200;

    // A seed's remainder chooses among these.
    static readonly Action<Store>[] Starts =
    [
        Saves.New,
        Saves.OneFloor.Floor(1, level: 14).Cash(1e12).Diamonds(300),
        Saves.Middle.Achieving().Building(7, seconds: 60),
        Saves.LastWorld,
        OnTheBrink(),
        Saves.Maxed.Floors(6, FactoryInfo.MAX_FLOOR_LEVEL).Managers(3).Drones(1),
    ];

    public static TheoryData<int> Seeds
    {
        get
        {
            var range = Environment.GetEnvironmentVariable(SeedsVariable) ?? $"1-{Starts.Length}";
            var ends = Array.ConvertAll(range.Split('-'), int.Parse);
            return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        }
    }

    [Theory, MemberData(nameof(Seeds))]
    public void Nothing_a_player_does_breaks_the_game(int seed)
    {
        using var game = Play.From(Starts[seed % Starts.Length], seed);
        var monkey = new Monkey(game, seed);
        try
        {
            for (var burst = 0; burst < Bursts; burst++)
            {
                monkey.Romp(BurstLength);
                new CheckUp(game).Run();
            }
        }
        catch (Exception fault)
        {
            game.TakeErrors();
            var windows = string.Join(", ", WindowMgr.Instance.openList);
            Assert.Fail($"Repeat with {SeedsVariable}={seed}\n{fault}\nOpen: {windows}\nLast actions:\n{monkey.Diary}");
        }
    }

    // The last floor is built. Once it is open, a restart or one more level on any other floor ends the run.
    static Action<Store> OnTheBrink() =>
        Enumerable
            .Range(1, 9)
            .Aggregate(Saves.LastWorld, (save, floor) => save.Floor(floor, level: 24, prestige: floor, factory: 15))
            .Building(10, seconds: 0, factory: 15)
            .Cash(1e160);
}
