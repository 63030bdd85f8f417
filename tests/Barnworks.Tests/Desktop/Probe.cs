namespace Barnworks.Tests;

/// <summary>Rides along in the real game and prints what reaches it. It crashes the game when the wheel is rolled back.</summary>
sealed class Probe : Component, IUpdate, IFocusListener, IResizeListener
{
    public const string LastWords = "ProbeLastWords";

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
    }

    public void OnFocus(bool focus) => Console.WriteLine(focus ? "foreground" : "background");

    public void OnQuit() => Console.WriteLine("quit");

    public void OnResize() => Console.WriteLine($"size {Display.Current.Size.X}x{Display.Current.Size.Y}");
}
