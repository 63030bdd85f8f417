/*
 * Romp draws each deed by weight from Deeds, runs it and calls the inspections; Upset is itself a
 * deed that draws among the disruptions, and other deeds call it midway. The draws made here come
 * from one seeded generator, so adding or reordering a draw changes all that follows for a seed.
 * Deeds write to the diary through Note, and Diary gives its last lines for a failure report.
 */
namespace Barnworks.Tests;

/// <summary>Does at random whatever a hand and a desktop can do to the game, and has it inspected after each deed.</summary>
sealed partial class Monkey(Play game, int seed)
{
    const int DiaryLength = 30;
    const double Day = 24 * 3600;

    static readonly float[] FrameTimes = [1f / 144, 1f / 60, 1f / 30, 1f / 30, 0.1f, Stage.LongestFrame];
    static readonly double[] Spans = [1, 45, 299, 301, 3600, Day, 40 * Day, 3000 * Day];
    static readonly (int, int)[] OddSizes = [(1, 1), (1, 4000), (8000, 1), (17, 9), (300, 900), (1920, 800)];

    // Not the game's, so that the monkey's choices do not shift with every change to the game's own draws.
    readonly Random random = new(seed);
    readonly List<string> diary = [];

    public string Diary => string.Join('\n', diary.TakeLast(DiaryLength));

    (int Weight, Action Deed)[] Deeds =>
        [
            (50, ClickSomething),
            (10, Hammer),
            (5, ClickAnywhere),
            (8, Drag),
            (4, Scroll),
            (2, Pinch),
            (4, PressThroughAnUpset),
            (4, PressEscape),
            (10, Linger),
            (6, Upset),
            (3, ChangeFrameTime),
            (TutorialMgr.Instance.InTutorial ? 8 : 0, FollowTheHand),
        ];

    public void Romp(int deeds)
    {
        for (var i = 0; i < deeds; i++)
        {
            // Deeds is built afresh for every draw, so the hand is followed only if a tutorial
            // runs at that moment: 8 chances in 114 then, and none otherwise.
            Weighted(Deeds)();
            Inspection.OfTheBooks(game);
            if (random.Next(8) == 0)
                Inspection.OfThePicture(game);
        }
    }

    void Upset() => Weighted<Action>([(3, Resize), (3, LeaveTheWindow), (2, MoveTheClock), (1, Restart)])();

    void Resize()
    {
        // The first four odd sizes have a side under 300 and are undone below after a click and a
        // drag. The random sizes start at 300 and stay.
        var (width, height) = random.Next(2) == 0 ? Pick(OddSizes) : (random.Next(300, 1400), random.Next(600, 1400));
        Note($"resizes to {width}x{height}");
        game.Stage.Resize(width, height);
        game.Step(random.Next(3));
        Inspection.OfThePicture(game);

        // Nobody could get deep into the game through a slit.
        if (Math.Min(width, height) >= 300)
            return;
        ClickAnywhere();
        Drag();
        Note("resizes back");
        game.Stage.Resize(540, 960);
    }

    void LeaveTheWindow()
    {
        var seconds = Span();
        Note($"leaves for {seconds} s");
        game.StayAway(seconds);
    }

    void MoveTheClock()
    {
        var seconds = Span();
        Note($"moves the clock by {seconds} s");
        game.Calendar.Pass(seconds);
    }

    void Restart()
    {
        var (kills, seconds) = (random.Next(2) == 0, Span());
        // Taken before the end of the game, because neither a kill nor a quit may lose or add
        // anything, whatever the time away. The comparison is left out when the start opens
        // GameClearWindow.
        var before = Inspection.Possessions();
        Note($"{(kills ? "kills" : "quits")}, and starts again {seconds} s later");
        (kills ? (Action<double>)game.Kill : game.Restart)(seconds);
        if (!game.IsOpen<GameClearWindow>())
            Assert.Equal(before, Inspection.Possessions());
    }

    /// <summary>
    /// The frame time is set inside the text, which is built before Note runs.
    /// </summary>
    void ChangeFrameTime() => Note($"runs frames of {game.FrameTime = Pick(FrameTimes)} s");

    // Long waits bring the gifts, the guides and the flying bonus.
    void Linger()
    {
        var seconds = Weighted([(6, 0.3), (6, 1), (4, 3.5), (2, 70.0)]);
        var usual = game.FrameTime;
        Note($"waits {seconds} s");
        // Stretches the frames so that a long wait takes fewer of them: 3.5 s aims at 30 frames of
        // about 0.117 s, within the longest frame allowed. It never goes below the usual time, so
        // 0.3 s at 60 frames a second keeps its 1/60.
        game.FrameTime = Math.Max(usual, Math.Min((float)seconds / 30, Stage.LongestFrame));
        game.Wait(seconds);
        game.FrameTime = usual;
    }

    void FollowTheHand()
    {
        var (usual, end) = (game.FrameTime, game.Played + random.Next(1, 12));
        Note($"follows the hand in {TutorialMgr.Instance.CurTutorialType}");
        game.FrameTime = Math.Max(usual, 0.1f);
        new Newcomer(game).PlayUntil(() => game.Played >= end);
        game.FrameTime = usual;
    }

    /// <summary>
    /// One span in three is negative, which sends time backwards.
    /// </summary>
    double Span() => Pick(Spans) * (random.Next(3) == 0 ? -1 : 1);

    void Note(string deed) => diary.Add($"{game.Played, 8:0.00} {deed}");

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Weighted<T>((int Weight, T Choice)[] choices)
    {
        // With weights 3, 3, 2 and 1 the lot is 0 to 8. A lot of 6 drops to 3, then 0, then -2, so
        // the third choice wins. A weight of zero is never chosen, and at least one must be above
        // zero or First throws.
        var lot = random.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (lot -= choice.Weight) < 0).Choice;
    }
}
