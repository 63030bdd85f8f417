/*
 * Scripts the tutorial steps as coroutines that direct the player with the camera, a hand or a
 * hint, then wait for the game to reach a state. CheckTutorial starts ShowTutorial, which gets the
 * step's routine from Body, runs it to the end, saves the next step and calls CheckTutorial again,
 * so the steps chain themselves. The waits test the state of the game, so a step such as BuyHouse
 * ends at once if its goal is already met.
 */
namespace Barnworks.Game;

// A step may be begun again after a restart, so each one takes the game as it finds it.
public sealed partial class TutorialMgr
{
    const float CloseUp = CameraViewMgr.CAMERA_MIN_ORTHSIZE;
    const float FingerScale = 1.5f;

    static CameraViewMgr Camera => CameraViewMgr.Instance;
    static Vector3 TowardCamera => -Camera.Camera.Node.Forward;
    static bool IsDairyWindowOpen => WindowMgr.Instance.HasOpenWin<RMUpgradeWindow>();

    IEnumerator ShowTutorial(TutorialType type)
    {
        // Yields before anything else, so CheckTutorial has stored the routine in CoShowTutorial
        // before the last lines clear it.
        yield return null;
        if (FactoryViewMgr.Instance.currentFactoryView is not { } factory || Body(type, factory) is not { } body)
            yield break;
        yield return body;

        // Saved only after the body has finished, so a restart midway begins the same step again.
        // UnlockProduceline, 5, leads to 6; ScreenScale leads to -1, which ends the tutorial.
        CurTutorialID = type == TutorialType.ScreenScale ? Finished : CurTutorialID + 1;
        if (type == TutorialType.UpgradeTruck)
            WindowMgr.Instance.CloseWindow<RMUpgradeWindow>();
        // Has to come before the call below, which starts nothing while a routine is held.
        CoShowTutorial = null;
        CheckTutorial();
    }

    static IEnumerator? Body(TutorialType type, FactoryView factory) =>
        type switch
        {
            TutorialType.UpgradeFarmHouse => BuyHouse(factory.FarmView.House),
            TutorialType.WaitCow => FollowCow(factory.FarmView, factory.RawMaterialView),
            TutorialType.UpgradeCow => BuyForDairy(factory.RawMaterialView, RMUpgradeType.Cow),
            TutorialType.UpgradeTruck => BuyForDairy(factory.RawMaterialView, RMUpgradeType.TransportCount),
            TutorialType.WaitProduct => FollowMilk(factory.RawMaterialView),
            TutorialType.UnlockProduceline => UnlockFloor(factory.FactoryUI),
            TutorialType.Collect => Collect(factory.FactoryInfo!, factory.FloorViews[0]),
            TutorialType.UpgradeProduceline => UpgradeFloor(factory.FloorViews[0]),
            TutorialType.ScreenScale => Zoom(),
            _ => null,
        };

    static IEnumerator BuyHouse(FarmAreaView house)
    {
        Camera.LookToUpgrade(house.GetLookAtPos());
        house.farmUpgradeUI.ShowFinger(true);
        yield return Wait.Until(() => house.Level >= 1);
        house.farmUpgradeUI.ShowFinger(false);
        house.farmUpgradeUI.ShowUpgrade(false, anim: true, resetCamera: true);
    }

    static IEnumerator FollowCow(FarmView farm, RMView dairy)
    {
        yield return Wait.Until(() => farm.cowList.Count > 0);
        Camera.LookAtTarget(farm.cowList[^1].cowView?.Node, CloseUp);
        // Any cow will do: should another get there first, ours would stand behind her for ever.
        yield return Wait.Until(() => dairy.cowList is [var front, ..] && front.IsReadyEnter());
        ReleaseCamera();
    }

    // Whenever the window is shut, the hand leads back to it.
    static IEnumerator BuyForDairy(RMView dairy, RMUpgradeType type)
    {
        // The level is tested again each time the window opens or shuts. Without RMInfo the
        // comparison is null == 0, which is false, so the step counts as done.
        while (dairy.RMInfo?.GetLv(type) == 0)
            yield return IsDairyWindowOpen ? DelayUpgrade(type) : OpenDairyWindow(dairy);
    }

    static IEnumerator OpenDairyWindow(RMView dairy)
    {
        const float Lift = 10;
        Camera.LookToFence(dairy.ItemGO.Position, CloseUp);
        var finger = Finger(dairy.ItemGO, Lift * TowardCamera, Camera.Camera.Node.Euler, isUI: false);
        yield return Wait.Until(() => IsDairyWindowOpen);
        ObjectPool.Instance.Recycle(finger);
    }

    static IEnumerator DelayUpgrade(RMUpgradeType type)
    {
        var row = RMUpgradeWindow.Instance.GetView(type)!;
        var finger = Finger(row.btnUpgrade.Node, new(0, 25, 0), new(0, 0, 215));
        // Ends on a purchase or on a shut window; BuyForDairy tells the two apart by the level.
        yield return Wait.Until(() => row.info?.Lv > 0 || !IsDairyWindowOpen);
        ObjectPool.Instance.Recycle(finger);
        yield return null;
    }

    // From the cow through both pipes into a can, and with the can to the factory.
    static IEnumerator FollowMilk(RMView dairy)
    {
        var machine = dairy.curMachine!;
        // The window resets the zoom once it has shut, which would undo the close-up.
        yield return Wait.Until(() => dairy.cowList.Count > 0 && !RMUpgradeWindow.Instance.Node.Active);
        Camera.LookAtTarget(dairy.cowList[0].Node, CloseUp);
        yield return Wait.Until(() => machine.GetInUsePointCount() > 0 || dairy.CheckEnterCow());

        foreach (var pipe in new[] { machine.milkPathList[0], dairy.milkPath })
        {
            // An empty pipe has no ball to follow, so each waits for its own first one, the
            // machine's path before the dairy's.
            yield return Wait.Until(() => pipe.inUseBallList.Count > 0);
            Camera.LookAtTarget(pipe.inUseBallList[0].modelGO, CloseUp);
        }

        yield return Wait.Until(() => dairy.productList.Count > 0);
        // Held in a local, since productList may have changed by the time this can is switched
        // off.
        var can = dairy.productList[0].Node;
        Camera.LookAtTarget(can, CloseUp);
        yield return Wait.Until(() => !can.Active);
        ReleaseCamera();
    }

    static IEnumerator UnlockFloor(FactoryUI offer)
    {
        const float Lift = 5;
        Camera.LookToUpgrade(offer.ItemGO.Position);
        var finger = Finger(offer.btnUnlock.Node, new(0, -25, 0), Vector3.Zero);
        finger.Position += Lift * TowardCamera;
        // Done once the offer no longer stands at floor index 0; an offer with no FloorInfo counts
        // as done too.
        yield return Wait.Until(() => offer.FloorInfo?.GetFloorIndex() != 0);
        ObjectPool.Instance.Recycle(finger);
    }

    static IEnumerator Collect(FactoryInfo factory, FloorView floor)
    {
        Camera.LookToUpgrade(floor.ItemGO.Position);
        // Checked every frame: the hand shows only while the factory has coins, and a missing
        // FloorInfo keeps the loop waiting.
        while (floor.FloorInfo?.CanUpgrade() != true)
        {
            MainWindow.Instance.ShowFinger(factory.Coin > 0);
            yield return null;
        }
        MainWindow.Instance.ShowFinger(false);
    }

    static IEnumerator UpgradeFloor(FloorView floor)
    {
        // The level at the start is the baseline, so any change ends the step: from 1 to 2, or
        // from 7 to 8 after a restart.
        var level = floor.FloorInfo?.Level;
        Camera.LookToUpgrade(floor.ItemGO.Position);
        floor.floorUI.ShowFinger(true);
        yield return Wait.Until(() => floor.FloorInfo?.Level != level);
    }

    static IEnumerator Zoom()
    {
        var fieldOfView = Camera.Camera.FieldOfView;
        MainWindow.Instance.ShowScreenScale(true);
        // Zooming in or out will do, since only a difference from the starting view is tested.
        yield return Wait.Until(() => Camera.Camera.FieldOfView != fieldOfView);
        MainWindow.Instance.ShowScreenScale(false);
    }

    static void ReleaseCamera() => Camera.LookAtTarget(null, CameraViewMgr.CAMERA_DEFAULT_ORTHSIZE);

    static Node Finger(Node parent, Vector3 position, Vector3 euler, bool isUI = true) =>
        ObjectPool.Instance.ShowFinger(parent, position, euler, FingerScale, isUI)!;
}
