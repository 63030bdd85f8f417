namespace Barnworks.Game;

/// <summary>Flies the bonus in from the right, from side to side in waves, and out again.</summary>
sealed class BonusFlight(Node bonus)
{
    const float ANIM_TIME = 4;
    const float WAIT_TIME = 3;
    const float Z_POS = 99;
    const float EdgeTime = 2;
    const int PathPoints = 5;
    const float Swing = 1.2f;

    // Where the bonus waits between waves, in the main screen's own units: between the columns at its sides, under
    // the wallet and over the bottom bar, so that it rests over no button at any shape of window. The high and the low
    // rest are mirrored on every other wave.
    const float RestX = 170;
    const float HighRestDown = 380;
    const float MiddleRestDown = 133;
    const float LowRestUp = 345;

    // The points are for a 9:16 window, which sees this far to each side.
    const float UsualHalfWidth = Canvas.ScreenHalfHeight * 9 / 16;
    static readonly Vector3 spawnPos = new(4, -1, Z_POS);

    // Only the middle rest lies a little deeper.
    static readonly float[] RestZ = [Z_POS, 100, Z_POS];

    readonly Node screen = bonus.Parent!;
    int repe;
    int dir;
    Tween? move;
    Routine? coDelay;

    static float HalfWidth => Canvas.ScreenHalfHeight * Display.Current.Ratio;

    // Out of sight however wide the window is, as the waves are in sight however narrow.
    Vector3 Outside => spawnPos with { X = dir * (spawnPos.X + MathF.Max(HalfWidth - UsualHalfWidth, 0)) };

    public void Enter()
    {
        Stop();
        dir = 1;
        bonus.Position = Outside;
        move = bonus.MoveTo(NextTarget(), EdgeTime).Eased(Ease.InOutQuad).Then(Wave);
    }

    public void Leave(Action gone)
    {
        Stop();
        move = Swoop(Outside, EdgeTime).Then(gone);
    }

    public void Stop()
    {
        move?.Kill();
        CoDelegator.StopCoroutineEx(coDelay);
        (move, coDelay) = (null, null);
    }

    void Wave()
    {
        dir = -dir;
        move = Swoop(NextTarget(), ANIM_TIME);
        coDelay = ToolMgr.Instance.DelayCallBack(Wave, ANIM_TIME + WAIT_TIME);
    }

    Vector3 NextTarget()
    {
        repe = Rng.Pick(Array.FindAll([0, 1, 2], rest => rest != repe));
        return Rest(repe, dir);
    }

    /// <param name="rest">0 high, 1 in the middle, 2 low.</param>
    Vector3 Rest(int rest, int side)
    {
        var area = screen.Rect!.Bounds;
        var (x, y) = rest switch
        {
            0 => (RestX, area.Max.Y - HighRestDown),
            1 => (0, area.Centre.Y - MiddleRestDown),
            _ => (RestX, area.Min.Y + LowRestUp),
        };
        return screen.ToWorld(new(side * x, y, 0)) with { Z = RestZ[rest] };
    }

    Tween Swoop(Vector3 end, float seconds) =>
        bonus.MoveAlong(GetMovePath(bonus.Position, end), seconds, curved: true).Eased(Ease.InOutQuad);

    // The path swings beyond its start, but no higher or lower than a rest: the bars are beyond those.
    Vector3[] GetMovePath(Vector3 start, Vector3 end)
    {
        var path = new Vector3[PathPoints];
        path[0] = start with { Y = Math.Clamp(Swing * start.Y, Rest(2, 1).Y, Rest(0, 1).Y) };
        for (var i = 1; i < PathPoints - 1; i++)
        {
            var bob = Rng.Range(0.05f, 0.15f) * (i % 2 == 1 ? 1 : -1);
            path[i] = new(float.Lerp(start.X, end.X, (float)i / PathPoints), path[0].Y + bob, Z_POS);
        }
        path[^1] = end;
        return path;
    }
}
