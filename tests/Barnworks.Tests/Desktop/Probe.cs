namespace Barnworks.Tests;

/// <summary>
/// Rides along in the real game and prints what reaches it. It crashes the game when the wheel is rolled back, and
/// each time the game goes to the background its clock moves on ten minutes, as if the player stayed away that long.
/// </summary>
sealed class Probe : Component, IUpdate, IFocusListener, IResizeListener
{
    public const string LastWords = "ProbeLastWords";
    static readonly TimeSpan Away = TimeSpan.FromMinutes(10);

    bool offlineWindowShown;

    public static AwayCalendar Calendar { get; } = new();

    public static void BuildScene()
    {
        StartupScene.Build();
        new Node(nameof(Probe)).With(new Probe()).SetParent(null);
    }

    public void Update()
    {
        var input = Input.Current;
        if (input.Pressed || input.Released)
            Console.WriteLine($"{(input.Pressed ? "press" : "release")} {input.Position.X},{input.Position.Y}");
        if (input.Wheel > 0)
            Console.WriteLine("wheel");
        if (input.Wheel < 0)
        {
            Platform.Current.Store.Set(LastWords, 1);
            throw new InvalidOperationException("The probe broke");
        }
        var offlineWindow = WindowMgr.Instance.HasOpenWin<OfflineWindow>();
        if (offlineWindow && !offlineWindowShown)
            Console.WriteLine("offline window");
        offlineWindowShown = offlineWindow;
    }

    public void OnFocus(bool focus)
    {
        Console.WriteLine(focus ? "foreground" : "background");
        if (!focus)
            Calendar.Ahead += Away;
    }

    public void OnQuit() => Console.WriteLine("quit");

    public void OnResize() => Console.WriteLine($"size {Display.Current.Size.X}x{Display.Current.Size.Y}");

    /// <summary>The system's clock, or some time after it.</summary>
    public sealed class AwayCalendar : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Ahead;
    }
}
