namespace Barnworks.Playing;

// What a moderately keen player watches an advert for: each kind of reward now and then, and never all on offer.
public sealed partial class Player
{
    readonly Dictionary<string, double> lastWatched = [];

    void WatchAdverts()
    {
        if (WantsDrone && NextFloor is { UnlockTime: > 0 } && IsDue("drone", minutes: 30))
        {
            var (drone, fleet) = (NextDrone("btnAD"), Fleet.DroneCount);
            Do("drones for adverts", () => Fleet.DroneCount > fleet, drone.Step);
        }
        if (game.In<MainWindow>("Root/FlyReward").Active && IsDue("bonus", minutes: 12))
            CatchBonus();
        if (!NoAdsMgr.Instance.IsMaxRewardPlusCount(AdType.Spin) && Factory.IsUnlock() && IsDue("wheel", minutes: 25))
        {
            var step = Within<SpinWindow>("Top/btnSpin", () => TapIn<SpinWindow>("Root/BG/btnHire"));
            Do("wheel spins", () => SpinWindow.Instance.IsTurning, step);
        }
        Prestige();
    }

    void CatchBonus()
    {
        var bonus = game.In<MainWindow>("Root/FlyReward");
        pointer.Until(() => !bonus.Active, () => pointer.Tap(bonus.Need("Button")));
        if (!game.IsOpen<FlyRewardWindow>())
            return;
        var accept = game.In<FlyRewardWindow>("Root/BG")
            .Children.First(button => button is { Active: true, Name: "btnCollect" or "btnBoost" or "btnAutoCollect" });
        Do("flying bonuses", () => !game.IsOpen<FlyRewardWindow>(), () => pointer.Tap(accept));
    }

    // The game is cleared by taking any floor as far as it goes, and the lowest has the fewest stages.
    void Prestige()
    {
        var ready = Array.FindAll(Factory.Floors, floor => floor.IsMax() && !floor.IsPrestigeMax());
        if (ready is [] || !(InLastFactory || IsDue("prestige", minutes: 20)))
            return;
        var chosen = InLastFactory ? ready[0] : ready[^1];
        var step = Within<ResetFloorWindow>(
            () => TapCard(Scene.GetFloorViewWithInfo(chosen)!.floorUI, "upTip_Reset", "btnReset"),
            () => TapIn<ResetFloorWindow>("Root/BG/Buttons/btnAD")
        );
        Do("prestiges", () => !chosen.IsMax(), step);
    }

    /// <summary>Whether the player feels like another advert of a kind. A yes starts the wait for the next.</summary>
    bool IsDue(string reward, double minutes)
    {
        if (!watchesAdverts || game.Played < lastWatched.GetValueOrDefault(reward) + minutes * 60)
            return false;
        lastWatched[reward] = game.Played;
        return true;
    }
}
