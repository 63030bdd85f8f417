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

    /// <summary>Any lower, and part of the bonus would be off the screen.</summary>
    const float LowestY = -4.2f;

    // The points are for a 9:16 window, which sees this far to each side.
    const float UsualHalfWidth = Canvas.ScreenHalfHeight * 9 / 16;
    static readonly Vector3 spawnPos = new(4, -1, Z_POS);
    static readonly Vector3[] posList = [new(2, 2, Z_POS), new(0, -1, 100), new(2, -4, Z_POS)];

    Vector3 repePos = posList[0];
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
        repePos = Rng.Pick(Array.FindAll(posList, point => point != repePos));
        return repePos with { X = repePos.X * dir * MathF.Min(HalfWidth / UsualHalfWidth, 1) };
    }

    Tween Swoop(Vector3 end, float seconds) =>
        bonus.MoveAlong(GetMovePath(bonus.Position, end), seconds, curved: true).Eased(Ease.InOutQuad);

    static Vector3[] GetMovePath(Vector3 start, Vector3 end)
    {
        var path = new Vector3[PathPoints];
        path[0] = start with { Y = MathF.Max(Swing * start.Y, LowestY) };
        for (var i = 1; i < PathPoints - 1; i++)
        {
            var bob = Rng.Range(0.05f, 0.15f) * (i % 2 == 1 ? 1 : -1);
            path[i] = new(float.Lerp(start.X, end.X, (float)i / PathPoints), path[0].Y + bob, Z_POS);
        }
        path[^1] = end;
        return path;
    }
}
