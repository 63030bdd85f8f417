/*
 * Checks the sound manager by listening to what the mixer starts and by reading the volumes of its
 * music and effect sources.
 */
namespace Barnworks.Tests;

public class SoundMgrTests
{
    [Fact]
    public void The_same_effect_is_not_played_twice_within_a_tenth_of_a_second()
    {
        using var game = new Play { FrameTime = 0.06f };
        List<string> played = [];
        game.Stage.Platform.Mixer.Started += (_, clip) => played.Add(clip.Name);

        // Taps fall at 0, 0.06 and 0.12 seconds, so only the middle one is dropped. Moo follows
        // the last click by 0.06 and still plays, because the limit is per clip.
        for (var tap = 0; tap < 3; tap++)
        {
            SoundMgr.Instance.PlayClick();
            game.Step();
        }
        SoundMgr.Instance.PlaySound(Sounds.Moo);

        Assert.Equal([Sounds.Click, Sounds.Click, Sounds.Moo], played);
    }

    [Theory, InlineData(true, false), InlineData(false, true)]
    public void Each_switch_silences_its_own_channel_and_outlasts_a_restart(bool music, bool effects)
    {
        using var game = Play.From();
        (SettingsMgr.Instance.OpenMusic, SettingsMgr.Instance.OpenSound) = (music, effects);
        Assert.Equal((music, effects), Audible());

        game.Kill();
        Assert.Equal((music, effects), Audible());
        // The music clip stays assigned even when its channel is silent.
        Assert.Equal(Sounds.Music, SoundMgr.Instance.bgSource.Clip?.Name);

        static (bool, bool) Audible() =>
            (SoundMgr.Instance.bgSource.Volume > 0, SoundMgr.Instance.soundSource.Volume > 0);
    }
}
