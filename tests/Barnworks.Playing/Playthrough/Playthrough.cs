using System.Diagnostics;

namespace Barnworks.Playing;

/// <summary>
/// The whole game, from an empty save to the first floor of the next run, or without adverts to the last floor. It
/// throws on a logged error, on anything that the pointer cannot get done, and when half an hour passes without a
/// purchase.
/// </summary>
public sealed class Playthrough
{
    const int FloorCount = FactoryInfo.MAX_FLOOR_COUNT;
    const int AllFloors = (Worlds.Last - Worlds.First + 1) * Worlds.FactoryCount * FloorCount;
    static readonly TimeSpan Stall = TimeSpan.FromMinutes(30);

    readonly Play game;
    readonly Player player;
    readonly bool watchesAdverts;
    readonly TextWriter progress;

    // After so many minutes of play the game is quit or killed, and started again so many minutes later.
    readonly Queue<(int After, bool Killed, int Away)> breaks = new([
        (10, false, 1),
        (70, true, 0),
        (200, false, 8 * 60),
        (400, true, 20),
    ]);

    readonly List<TimeSpan> floorsOpened = [];
    TimeSpan lastPurchase;
    TimeSpan longestWait;

    Playthrough(Play game, bool watchesAdverts, TextWriter progress)
    {
        (this.game, this.watchesAdverts, this.progress) = (game, watchesAdverts, progress);
        player = new(game, watchesAdverts);
        player.Bought += NotePurchase;
    }

    TimeSpan Now => TimeSpan.FromSeconds(game.Played);

    static int OpenFloors => FactoryMgr.Instance.Factories.Sum(factory => factory.GetHasUnlockCount());

    public static Figures Run(int seed, float frameTime, bool watchesAdverts, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        using var game = Play.From(seed: seed);
        game.FrameTime = frameTime;
        return new Playthrough(game, watchesAdverts, progress).PlayToTheEnd(clock);
    }

    Figures PlayToTheEnd(Stopwatch clock)
    {
        new Newcomer(game).FinishTutorial(atMost: Stall.TotalSeconds);
        var tutorial = Now;
        NotePurchase();

        // Opening the last floor clears the game at once where a floor of the last world is already finished.
        PlayUntil(() => floorsOpened.Count == AllFloors || game.IsOpen<GameClearWindow>());
        // Only a floor at the top level with all its prestige clears the game, and a prestige takes an advert.
        TimeSpan? cleared = null;
        if (watchesAdverts)
        {
            PlayUntil(game.IsOpen<GameClearWindow>);
            cleared = Now;
            PlayUntil(() => OpenFloors > 0 && FactoryMgr.Instance.GetCurrentFactory()!.Coin > 0);
        }
        progress.WriteLine(
            $"{(watchesAdverts ? "The next run earns" : "Every floor is open")}. "
                + $"Used: {string.Join(", ", player.Uses.Select(use => $"{use.Value} {use.Key}"))}."
        );
        var speed = Now / clock.Elapsed;
        return new(
            tutorial,
            floorsOpened[1],
            floorsOpened[FloorCount - 1],
            cleared,
            longestWait,
            game.Errors.Count,
            speed
        );
    }

    void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            if (breaks.TryPeek(out var next) && Now.TotalMinutes >= next.After)
                TakeBreak();
            player.TakeTurn();
            // Nobody reads these, and hours of them would fill the memory.
            game.Logged.Clear();
            if (game.Errors is [var error, ..])
                throw new InvalidOperationException($"The game logged an error by {Now:g}: {error}");
            if (Now - lastPurchase > Stall)
                throw new TimeoutException(
                    $"Nothing was bought since {lastPurchase:g}, with {OpenFloors} floors open."
                );
        }
    }

    void TakeBreak()
    {
        var ((_, killed, minutes), floors) = (breaks.Dequeue(), OpenFloors);
        if (killed)
            game.Kill(minutes * 60);
        else
            game.Restart(minutes * 60);
        if (OpenFloors != floors)
            throw new InvalidOperationException($"A restart turned {floors} open floors into {OpenFloors}.");
    }

    void NotePurchase()
    {
        longestWait = TimeSpan.FromTicks(Math.Max(longestWait.Ticks, (Now - lastPurchase).Ticks));
        lastPurchase = Now;
        while (floorsOpened.Count < OpenFloors)
        {
            floorsOpened.Add(Now);
            if (floorsOpened.Count % FloorCount == 0)
                ReportFactory();
        }
    }

    void ReportFactory()
    {
        var minutes = floorsOpened.Zip(
            floorsOpened.Prepend(TimeSpan.Zero),
            (opened, before) => $"{(opened - before).TotalMinutes, 4:0.0}"
        );
        progress.WriteLine(
            $"Factory {floorsOpened.Count / FloorCount, 2} done at {Now.TotalHours, 4:0.0} h; minutes for each floor: {string.Join(' ', minutes.TakeLast(FloorCount))}"
        );
    }
}
