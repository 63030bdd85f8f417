/*
 * Holds the monkey's deeds with pointer, fingers and Escape key, and the choice of where they
 * land. A deed gets its pixel from Aim, which picks a reachable node that answers to clicks and
 * counts the pick in timesClicked, or from Anywhere, which picks a place blindly. Each deed is
 * noted in the diary before it acts, so a failure still shows what led to it.
 */
namespace Barnworks.Tests;

sealed partial class Monkey
{
    /// <summary>
    /// Keyed by path and kept for the whole run, so a node that is built again at the same path
    /// keeps its count.
    /// </summary>
    readonly Dictionary<string, int> timesClicked = [];

    Input Input => game.Stage.Input;

    // The next deed often comes while the animation that this one starts is still running. A player knows beforehand
    // which buttons lead to an advert.
    void ClickSomething()
    {
        var pixel = Aim("clicks");
        // Both are read before the click, which may change what lies under the pixel. The button
        // is null when no graphic is there or none with a button above it.
        var (button, before) = (game.Stage.Pointer.GraphicAt(pixel)?.Node.GetAbove<Button>(), game.Advert.IsShowing);
        game.Click(pixel);
        // An advert that was already showing says nothing about this button, so only one that came
        // up during the click counts.
        if (game.Advert.IsShowing && !before)
            Assert.True(ShowsTheAdvertIcon(button!.Node), $"{button.Node} starts an advert without saying so.");
        game.Wait(Pick([0, 0.1, 0.3, 0.3]));
    }

    void PressEscape()
    {
        Note("presses Escape");
        Input.ReportEscape();
        game.Step(Pick([1, 1, 12]));
    }

    // Some of these clicks arrive within one frame.
    void Hammer()
    {
        var (clicks, framesBetween) = (Pick([2, 2, 3, 12]), random.Next(5));
        var pixel = Aim($"clicks {clicks} times, {framesBetween} frames apart,");
        for (var i = 0; i < clicks; i++)
        {
            Input.ReportPress(pixel);
            Input.ReportRelease(pixel);
            game.Step(framesBetween);
        }
        // Tops up short gaps: 12 clicks with no frames between get 24 more frames, with one
        // between 12 more, and with two or more none.
        game.Step(clicks * Math.Max(2 - framesBetween, 0));
    }

    void ClickAnywhere()
    {
        var pixel = Anywhere();
        Note($"clicks at {pixel}");
        game.Click(pixel);
    }

    void Drag()
    {
        // Either end may lie up to a twentieth of the display's size beyond its edge.
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drags from {from} to {to}");
        game.Drag(from, to, fling: random.Next(2) == 0);
    }

    void Scroll()
    {
        var (notches, pixel) = (random.Next(-6, 7), Anywhere());
        Note($"turns the wheel by {notches} at {pixel}");
        game.Wheel(notches, pixel);
    }

    // The first finger is the pointer too.
    void Pinch()
    {
        var first = Anywhere();
        Note($"pinches at {first}");
        Input.ReportPress(first);
        // The first finger stays put while the second lands somewhere new in each phase, so the
        // distance between them jumps. An upset may strike after each phase, while the press is
        // still down.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Held, TouchPhase.Held, TouchPhase.Ended })
        {
            Input.ReportTouch(new(1, first, phase));
            Input.ReportTouch(new(2, Anywhere(), phase));
            game.Step();
            if (random.Next(10) == 0)
                Upset();
        }
        Input.ReportRelease(first);
        game.Step();
    }

    void PressThroughAnUpset()
    {
        var pixel = Aim("holds");
        Input.ReportPress(pixel);
        game.Step();
        Pick<Action>([Upset, Linger, Scroll])();
        Note("lets go");
        // The release comes at the pixel of the press, even if an upset has resized the window or
        // restarted the game since.
        Input.ReportRelease(pixel);
        game.Step();
    }

    Vector2 Aim(string deed)
    {
        Node[] targets = [.. game.Stage.Root.Tree().Where(node => Answers(node) && game.CanReach(node))];
        if (targets is [])
        {
            Note($"{deed} nothing");
            return Anywhere();
        }
        // Appeal weighs by past picks. A button outside a window falls from 301 to 76 and 43 after
        // one and two picks, one in a window from 101 to 26 and 15. A name with Close in it stays
        // at 30, so it overtakes the window's other buttons once each has been tried.
        var target = Weighted(Array.ConvertAll(targets, node => (Appeal(node), node)));
        timesClicked[target.Path] = timesClicked.GetValueOrDefault(target.Path) + 1;
        Note($"{deed} {target.Path}");
        return game.PixelOf(target);
    }

    // New things draw it on, and once it has tried everything in a window it leaves. The wallet is always there.
    int Appeal(Node target) =>
        target.Name.Contains("Close") ? 30
        : target.GetAbove<TopDataWindow>() is not null ? 3
        : 1
            + (target.GetAbove<BaseWindow>() is null ? 300 : 100)
                / (1 + 3 * timesClicked.GetValueOrDefault(target.Path));

    static bool ShowsTheAdvertIcon(Node button) =>
        button.AllInTree<Image>().Any(image => image.Node.ActiveInScene && image.Sprite?.Name == "icon_advert");

    static bool Answers(Node node) =>
        node.ActiveInScene && (node.Get<Button>() is not null || node.Get<Collider>()?.Kind == ColliderKind.Tappable);

    // A drag goes on outside the window.
    Vector2 Anywhere() =>
        game.Display.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));
}
