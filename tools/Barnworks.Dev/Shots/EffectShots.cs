/*
 * Snaps short-lived effects by starting them by hand and letting the game run to a chosen moment.
 * Both methods open a game, add their effects or hints to the current stage and only then let time
 * pass. Sparkles goes frame by frame because it also moves two emitters itself, while
 * HintsAndBonuses waits for set times.
 */
namespace Barnworks.Dev;

static class EffectShots
{
    /// <summary>At the scales that the game gives them, through its own camera, as they start, peak and end.</summary>
    [Shot]
    static void Sparkles(Studio studio)
    {
        using var play = Play.From();
        var ahead = new Vector3(-55, 0, -52);
        CameraViewMgr.Instance.SetCameraLookPos(ahead);
        // The camera comes to rest before any effect starts, as settling later would use up part
        // of their short lives.
        play.Settle();
        Show("Fx_upgrade", ahead + new Vector3(-15, 5, -25), 7.5f);
        Show("Fx_showerUpgrade", ahead + new Vector3(16, 0, -25), 1);
        Show("ConfettiExplosion", ahead + new Vector3(0, 0, 20), 7.5f);
        Effects.Mist("mist").At(ahead + new Vector3(16, 0, -5)).SetParent(null);
        var exhaust = Effects.Exhaust("exhaust").At(ahead + new Vector3(-25, 5, -5));
        var can = Effects.CanTrail("trail").At(ahead + new Vector3(-20, 3, -42));
        Stage.Current.Root.With(exhaust, can);
        exhaust.Need<Particles>().Play();
        // The pictures fall after 7, 14 and 21 steps. By the last one the exhaust has moved 21 *
        // 0.7 = 14.7 along X and the can 21, which draws their trails out behind them.
        foreach (var moment in (string[])["start", "peak", "end"])
        {
            for (var frame = 0; frame < 7; frame++)
            {
                exhaust.Position += Vector3.UnitX * 0.7f;
                can.Position += Vector3.UnitX;
                play.Step();
            }
            studio.Snap(moment, Studio.Dense);
        }

        static void Show(string name, Vector3 at, float scale) =>
            ObjectPool.Instance.PlayFx(name, 1, at, new(scale), null);
    }

    [Shot]
    static void HintsAndBonuses(Studio studio)
    {
        using var play = Play.From();
        var pool = ObjectPool.Instance;
        var upgrade = Ui.TextButton("upgrade", "Upgrade", Theme.Blue, 240, 80).At(-170, -220);
        var collect = Ui.TextButton("collect", "Collect", Theme.Green).At(170, -520).With(Effects.CoinBurst("coins"));
        var screen = Ui.Cover(
            "screen",
            FlyingBonus.Coin().At(new Vector3(-230, 400, 0)),
            FlyingBonus.Boost().At(new Vector3(0, 400, 0)),
            FlyingBonus.AutoCollect().At(new Vector3(230, 400, 0)),
            upgrade,
            collect
        );
        screen.SetParent(Stage.Current.Root.Need("Adverts"));
        pool.GetGO("Other", "ScaleHand", screen);
        pool.ShowFinger(upgrade, new(0, -50, 0), default, 1.5f, isUI: true);
        pool.ShowFinger(collect, new(0, 25, 0), new(0, 0, 215), 1.5f, isUI: true);
        // The two hands above are placed by an offset from a button, this one by a point in the
        // world. It takes the camera's angles so that it faces the view squarely.
        pool.ShowFinger(Stage.Current.Root, new(-38, 0, -72), Camera.Main!.Node.LocalEuler, 1.5f, isUI: false);
        play.Wait(0.55);
        studio.Snap("tap", Studio.Dense);
        collect.Need<Particles>("coins").Play();
        play.Wait(0.3);
        studio.Snap("coins", Studio.Dense);
    }
}
