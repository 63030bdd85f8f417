/*
 * Steers one cow by her state, frame by frame. She comes in through SetCow; OnUpdate then counts
 * her meal while she eats, sends her on short walks, and otherwise checks that she is getting on.
 * Once the farm takes her for a bath, the point lets go of her and is free again.
 */
namespace Barnworks.Game;

/// <summary>A place about which one cow grazes until she has had her fill and a shower is free.</summary>
public sealed class FarmLawnPointView(FarmLawnView lawnView, Node itemGO)
{
    const float WanderTime = 5;
    const float StuckSpeed = 3;
    const float StuckTime = 1;

    FarmCowView? cowView;
    CycleTimer meal;
    float walkTime;
    float checkMoveTime;

    public Node ItemGO => itemGO;
    public bool canUse => itemGO.Active && cowView is null;

    FarmView Farm => lawnView.farmView;

    public void SetCow(FarmCowView cow) => cowView = cow;

    public void ClearData() => (cowView, meal, walkTime, checkMoveTime) = (null, default, 0, 0);

    public void OnUpdate()
    {
        if (cowView is not { } cow)
            return;
        // The meal and the wander time count only in Eat, so a walk suspends both until Graze is
        // called, on arrival or by the stuck check.
        if (cow.state != FarmCowState.Eat)
            SettleIfStuck(cow);
        else if (meal.Tick(Farm.Delta, lawnView.StayTime) && Farm.AddCowToBath(cow))
        {
            cow.ShowMood(true, anim: true);
            cowView = null;
            meal.Reset();
        }
        else if ((walkTime += Farm.Delta) >= WanderTime)
        {
            walkTime = 0;
            cow.SetTarget(itemGO.Position + FarmCowView.GetRandomCirclePos(), cow.Graze, FarmCowState.Walk);
        }
    }

    void SettleIfStuck(FarmCowView cow)
    {
        // At a multiplier of 2, a second spent at speed 6 or less counts as stuck.
        checkMoveTime = cow.Speed > StuckSpeed * Farm.speedMul ? 0 : checkMoveTime + Farm.Delta;
        if (checkMoveTime < StuckTime)
            return;
        checkMoveTime = 0;
        cow.Graze();
    }
}
