using System.Runtime.CompilerServices;

namespace Barnworks.Playing;

/// <summary>A game without a window, on a clock of its own. Disposing it fails if an error was logged.</summary>
public sealed partial class Play : IDisposable
{
    readonly Resources resources;
    readonly Action? start;

    /// <param name="start">Fills the scene, at the start and again after each restart.</param>
    /// <param name="store">Where the game keeps its save; by default in memory.</param>
    public Play(
        Resources? resources = null,
        Action<Store>? save = null,
        Action? start = null,
        int seed = 1,
        Store? store = null
    )
    {
        this.resources = resources ?? Catalogue.Resources;
        this.start = start;
        Store = store ?? new();
        Random = new(seed);
        save?.Invoke(Store);
        Begin();
    }

    public Stage Stage { get; private set; } = null!;
    public Store Store { get; }
    public Display Display { get; } = new();
    public TestCalendar Calendar { get; } = new();
    public Random Random { get; }

    /// <summary>Kept over restarts, like the save.</summary>
    public HeardServices Services { get; } = new();
    public List<string> Logged { get; } = [];

    /// <summary>A test that expects errors takes them out with <see cref="TakeErrors"/>.</summary>
    public List<string> Errors { get; } = [];
    public float FrameTime { get; set; } = 1f / 30;

    /// <summary>Game time over all restarts.</summary>
    public double Played { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Pass(FrameTime);
            Played += FrameTime;
            Stage.Step(FrameTime);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-3));

    public void WaitUntil(
        Func<bool> condition,
        double atMost = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = Played + atMost; !condition(); Step())
        {
            if (Played > deadline)
                throw new TimeoutException($"Waited {atMost} s of game time for {what}");
        }
    }

    /// <summary>Puts the game in the background for a while.</summary>
    public void StayAway(double seconds)
    {
        Stage.Input.Cancel();
        Stage.SetFocus(false);
        Calendar.Pass(seconds);
        Stage.SetFocus(true);
    }

    /// <summary>Quits, and starts again on the same save.</summary>
    public void Restart(double secondsLater = 0)
    {
        Stage.Quit();
        Kill(secondsLater);
    }

    /// <summary>Ends the game with no chance to save, and starts again.</summary>
    public void Kill(double secondsLater = 0)
    {
        Stage.Dispose();
        Calendar.Pass(secondsLater);
        Begin();
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (Errors.Count > 0)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', Errors.Distinct()));
    }

    void Begin()
    {
        Stage = new(
            new()
            {
                Resources = resources,
                Store = Store,
                Display = Display,
                Calendar = Calendar,
                Random = Random,
                Analytics = Services,
                Attribution = Services,
                RatingPrompt = Services,
                Log = (level, line) => (level == LogLevel.Error ? Errors : Logged).Add(line),
            }
        );
        start?.Invoke();
        FinishLoading();
    }
}
