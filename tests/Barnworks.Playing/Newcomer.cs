namespace Barnworks.Playing;

/// <summary>
/// Plays the tutorial as a stranger would, knowing nothing of its steps: clicks where a hand points, turns the wheel
/// when the hint asks, and gets rid of any other window that pops up.
/// </summary>
public sealed class Newcomer(Play game)
{
    // How long a hand must keep still before it is trusted, and how long a look around takes.
    const double Glance = 0.4;

    // A person aims where the finger touches. In the hand's own units.
    static readonly Vector3 Fingertip = new(0, Content.Hands.Reach, 0);

    /// <summary>The pointing hand that is shown, if any.</summary>
    public Node? Hand => Shown("Click") ?? Shown("tap");

    public bool SeesZoomHint => Shown("ScaleHand") is not null;

    public void FinishTutorial(double atMost = 180) => PlayUntil(() => !TutorialMgr.Instance.InTutorial, atMost);

    /// <summary>Plays until a step has begun.</summary>
    public void Reach(TutorialType step) => PlayUntil(() => TutorialMgr.Instance.HasPass(step - 1));

    public void PlayUntil(Func<bool> done, double atMost = 180)
    {
        for (var deadline = game.Played + atMost; !done(); )
        {
            if (game.Played > deadline)
            {
                var step = TutorialMgr.Instance.CurTutorialType;
                throw new TimeoutException($"Stuck in {step}; the hand is at {Hand?.Path ?? "nothing"}.");
            }
            var (before, end) = (Target(), game.Played + Glance);
            game.WaitUntil(() => done() || game.Played >= end);
            if (!done() && Target() is { } pixel && before is { } earlier && Vector2.Distance(pixel, earlier) < 2)
                Act(pixel);
        }
    }

    // Where on the screen the game asks for the pointer.
    Vector2? Target()
    {
        if (Hand is not { } hand)
            return SeesZoomHint || game.Popup is not null ? game.ScreenMiddle : null;
        var pixel = hand.GetAbove<Canvas>()!.ToPixel(hand.ToWorld(Fingertip));
        return new Area(Vector2.Zero, game.Display.Size).Contains(pixel) ? pixel : null;
    }

    void Act(Vector2 pixel)
    {
        if (game.Popup is { } popup && popup != Hand?.GetAbove<BaseWindow>())
            game.Dismiss(popup);
        else if (Hand is not null)
            game.Click(pixel);
        else
            game.Wheel(-1, pixel);
    }

    Node? Shown(string name)
    {
        foreach (var animator in game.Stage.Live<Animator>())
        {
            if (animator.Node.Name == name || animator.Node.Name == $"{name}(Clone)")
                return animator.Node;
        }
        return null;
    }
}
