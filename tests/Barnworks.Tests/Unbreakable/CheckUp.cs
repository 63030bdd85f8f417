/*
 * Plays on from whatever state a game was left in and asserts that it still responds. Run finishes
 * the tutorial, gets back to the bare main screen, drags the camera, waits for deliveries and ends
 * by inspecting the books. The order matters: a drag moves the camera only where no canvas lies
 * under the pointer.
 */
namespace Barnworks.Tests;

/// <summary>A sensible player who takes over a mistreated game, and finds out by pointer that all of it still works.</summary>
sealed class CheckUp(Play game)
{
    readonly Newcomer newcomer = new(game);

    static FactoryInfo Factory => FactoryMgr.Instance.GetCurrentFactory()!;

    /// <summary>
    /// True also when the pointer meets no graphic, or one without a canvas above it: null does not
    /// match the pattern, and the negation turns that into true.
    /// </summary>
    bool IsSceneInReach =>
        game.Stage.Pointer.GraphicAt(game.ScreenMiddle)?.Node.GetAbove<Canvas>() is not { OnScreen: true };

    public void Run()
    {
        var usual = game.FrameTime;
        game.FrameTime = 0.1f;
        game.Stage.Resize(540, 960);

        newcomer.FinishTutorial();
        ReachTheBareMainScreen();
        MoveTheCamera();
        // The waits for work may last 180 seconds each, and longer frames get through them in
        // fewer steps.
        game.FrameTime = Stage.LongestFrame;
        AwaitWork();

        Inspection.OfTheBooks(game);
        game.FrameTime = usual;
    }

    void ReachTheBareMainScreen()
    {
        // Long enough for a window that is on its way to arrive.
        var quietFrom = game.Played + 1;
        newcomer.PlayUntil(() => game.Played > quietFrom && IsBare(), atMost: 30);

        Assert.False(game.In<TopDataWindow>("Root/up/btnClose").Active);
        Assert.True(game.CanReach(game.In<TopDataWindow>("Root/up/btnSetting")));
        Assert.Same(Factory, FactoryViewMgr.Instance.currentFactoryView!.FactoryInfo);
        var tipButtons = game.In<MainWindow>().Tree().Count(node => node is { Name: "BtnTip", Parent.Active: true });
        Assert.Equal(TipMgr.Instance.TipGift.CurShowCount + TipMgr.Instance.TipGuide.CurShowCount, tipButtons);
    }

    bool IsBare()
    {
        foreach (var canvas in game.Stage.Live<Canvas>())
        {
            if (canvas.OnScreen && new Painted(canvas).Covers(game.ScreenMiddle))
                return false;
        }
        return WindowMgr.Instance.openList is [nameof(MainWindow), nameof(TopDataWindow)]
            && newcomer is { Hand: null, SeesZoomHint: false }
            && IsSceneInReach;
    }

    // Both ways, since it may stand at the edge of the map.
    void MoveTheCamera()
    {
        // The tuple is evaluated from left to right, so the second drag starts from where the
        // first one left the camera.
        var (there, back) = (LookAfterDrag(150), LookAfterDrag(-150));
        Assert.True(Vector3.Distance(there, back) > 5, $"The camera is stuck at {back}.");

        Vector3 LookAfterDrag(float pixels)
        {
            // The flying bonus may be passing.
            game.WaitUntil(() => IsSceneInReach);
            game.Drag(game.ScreenMiddle, game.ScreenMiddle + new Vector2(pixels, 0));
            game.Wait(1);
            return CameraViewMgr.Instance.LookPos;
        }
    }

    // Whatever the player has set going is still going.
    void AwaitWork()
    {
        var (farm, dairy) = (
            FactoryViewMgr.Instance.currentFactoryView!.FarmView,
            RawMaterialMgr.Instance.GetCurInfo()!
        );
        if (farm.House.Level > 0 && dairy.GetLv(RMUpgradeType.TransportCount) > 0)
        {
            // The stock is emptied before the handler is registered, so this change is not itself
            // taken for a delivery.
            Factory.AddRM(-Factory.RM);
            var delivered = false;
            // The |= keeps a delivery once seen, even if a smaller change follows before the wait
            // looks again.
            Send.RegisterMsg(SendType.FactoryRMChange, args => delivered |= (float)args[0] >= 1);
            game.WaitUntil(() => delivered, atMost: 180);
        }
        // Only a floor whose countdown is running is awaited. The pattern keeps the time from
        // before the wait in left, so any fall below it is enough.
        if (Factory.GetLastFloor(isUnlock: false) is { UnlockTime: > 0 and var left } floor)
            game.WaitUntil(() => floor.UnlockTime < left, atMost: 180, "a drone's delivery");
    }
}
