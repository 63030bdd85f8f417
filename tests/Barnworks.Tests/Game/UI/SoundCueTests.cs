/*
 * Listens to the mixer while windows are played through, in two ways. The first test collects the
 * names of the clips that start during each action and compares them with the expected cues. The
 * second pulls mixed samples from the mixer and measures their loudness and peak.
 */
namespace Barnworks.Tests;

public class SoundCueTests
{
    [Fact]
    public void A_round_of_the_windows_plays_every_effect_where_it_belongs()
    {
        using var game = Play.From(Saves.OneFloor.Uncollected(50).Cash(1e9).Diamonds(25));
        var heard = new List<string>();
        game.Stage.Platform.Mixer.Started += (_, clip) => heard.Add(clip.Name);

        Hear(() => game.Click<MainWindow>("Root/Bottom/btnCollect"), Sounds.Coins);

        Hear(() => game.Click<MainWindow>("Root/Top/RawMaterial/BG"), Sounds.Click);
        Hear(() => Buy(RMUpgradeType.Cow), Sounds.Moo);
        Hear(() => Buy(RMUpgradeType.TransportCount), Sounds.Upgrade);
        Hear(() => game.Click<RMUpgradeWindow>("Root/BG/Close"), Sounds.Click);

        Hear(() => game.Click<MainWindow>("Root/Bottom/btnShop"), Sounds.Click, Sounds.ShopBell);
        var boost = game.In<ShopWindow>("Root/Scroll/groups/Boost/plane").Shown[0].Need("BG/btnBuy");
        Hear(() => game.Click(boost), Sounds.Prize);
        Hear(() => game.Click(boost), Sounds.Click);
        Hear(() => game.Click<TopDataWindow>("Root/up/btnClose"), Sounds.Click);

        Hear(() => game.Click<MainWindow>("Root/Top/btnSpin"), Sounds.Click);
        Hear(() => game.Click<SpinWindow>("Root/BG/btnHire"), Sounds.Click);
        Hear(() => game.Wait(6.5), Sounds.WheelTick, Sounds.Prize);
        Hear(game.TapBesideTheWindow);

        // Unlocked by a direct call and not by a click, so that no click sound joins the one for
        // the unlocking.
        FactoryMgr.Instance.GetCurrentFactory()!.Floors[1].TryUnlock(skipTime: true);
        Hear(() => game.WaitUntil(game.IsOpen<NewFloorWindow>), Sounds.Unlock);

        void Buy(RMUpgradeType type) => game.Click(RMUpgradeWindow.Instance.GetView(type)!.btnUpgrade.Node);

        // Settles before it compares, so that late sounds still count towards the action that
        // caused them. Distinct folds repeats, such as the ticks of the wheel, but keeps the order
        // of first hearing. With no sounds given, the action must be silent.
        void Hear(Action act, params string[] sounds)
        {
            heard.Clear();
            act();
            game.Settle();
            Assert.Equal(sounds, heard.Distinct());
        }
    }

    /// <summary>What the speaker would get while a player collects: the tune all along, and each effect above it.</summary>
    [Fact]
    public void The_mix_of_a_game_in_play_carries_the_music_under_the_effects_and_never_clips()
    {
        using var game = Play.From(Saves.OneFloor.Uncollected(50).Cash(1e9));
        var mixer = game.Stage.Platform.Mixer;
        // Reads the samples of both clips once, so that they have been asked for before the
        // recording starts.
        _ = Catalogue.Resources.Load<AudioClip>("Sound/" + Sounds.Music)!.Samples;
        _ = Catalogue.Resources.Load<AudioClip>("Sound/" + Sounds.Coins)!.Samples;

        var tune = Record(2);
        game.Click<MainWindow>("Root/Bottom/btnCollect");
        var withCoins = Record(0.5);

        Assert.InRange(Loudness(tune), 0.01, 0.1);
        // The effect is compared by its loudest twentieth of a second, since an average over the
        // whole half second would dilute a short sound.
        Assert.True(withCoins.Chunk(Mixer.SampleRate / 20).Max(Loudness) > 2 * Loudness(tune));
        Assert.InRange(tune.Concat(withCoins).Max(Math.Abs), 0.001f, 0.95f);

        // The length follows from the count of samples asked of the mixer, not from game time.
        float[] Record(double seconds)
        {
            var samples = new float[(int)(seconds * Mixer.SampleRate)];
            mixer.Mix(samples);
            return samples;
        }
    }

    /// <summary>
    /// Root mean square: samples of 0.1 and -0.1 give 0.1, where a plain mean would give 0.
    /// </summary>
    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
