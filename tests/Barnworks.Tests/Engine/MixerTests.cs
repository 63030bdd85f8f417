/*
 * Plays clips on one channel and pulls the mixed samples straight from the mixer, so that they can
 * be compared one by one. A clip's samples come from a function: Ready has it run beforehand,
 * while other tests hold it back or watch whether it runs at all. Pull moves the sound on by as
 * many samples as it asks for, so the order and sizes of the pulls matter.
 */
namespace Barnworks.Tests;

public sealed class MixerTests : IDisposable
{
    readonly Play game = new();
    readonly AudioChannel channel = new();

    public MixerTests() => new Node("Channel").With(channel).SetParent(null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loop_runs_on_across_buffers_while_a_short_clip_over_it_ends()
    {
        channel.Loop = true;
        channel.Play(Ready(0.125f, 0.25f, 0.5f));
        channel.PlayOnce(Ready(0.25f, 0.25f));

        // The first two samples are sums, 0.125 + 0.25 and 0.25 + 0.25; after that the loop is
        // alone.
        Assert.Equal([0.375f, 0.5f, 0.5f, 0.125f, 0.25f, 0.5f, 0.125f], [.. Pull(1), .. Pull(2), .. Pull(4)]);
    }

    [Fact]
    public void A_muted_clip_fades_out_and_keeps_its_place()
    {
        var ramp = Ready([.. Enumerable.Range(0, 8000).Select(i => 0.5f + i / 20_000f)]);
        channel.Play(ramp);
        channel.Volume = 0;
        var muted = Pull(2000);
        channel.Volume = 1;

        Assert.Equal(0.5f, muted[0], 0.01f);
        Assert.Equal(0, muted[^1]);
        // Two pulls of 2000 end on sample 3999, so the clip ran on while it was muted.
        Assert.Equal(ramp.Samples[3999], Pull(2000)[^1], 1e-6f);
    }

    [Fact]
    public void A_pile_of_loud_clips_is_turned_down_rather_than_cut_off()
    {
        var tone = Ready([.. Enumerable.Range(0, 4000).Select(i => 0.9f * float.SinPi(i / 50f))]);
        for (var i = 0; i < 10; i++)
            channel.PlayOnce(tone);
        var mix = Pull(4000);

        Assert.InRange(mix.Max(Math.Abs), 0.8f, 1);
        // Ten tones add up to a peak of 9. Cutting them off at 1 would leave far more than a third
        // of the samples above 0.9.
        Assert.InRange(mix.Count(sample => Math.Abs(sample) > 0.9f), 1, mix.Length / 3);
    }

    [Fact]
    public void Unheard_clips_are_never_made_never_pile_up_and_never_push_out_the_music()
    {
        channel.Loop = true;
        channel.Play(Ready(0.5f));
        using var asked = new ManualResetEventSlim();
        channel.PlayOnce(
            new(
                "unheard",
                () =>
                {
                    asked.Set();
                    return [];
                }
            )
        );
        var whisper = Ready(0.001f);
        for (var i = 0; i < 1000; i++)
            channel.PlayOnce(whisper);

        // The music gives 0.5 and a whisper 0.001, so between 1 and 50 of the 1000 whispers are
        // playing.
        Assert.InRange(Pull(1)[0], 0.501f, 0.55f);
        Assert.False(asked.Wait(100));
    }

    [Fact]
    public void The_device_hears_silence_while_a_clip_is_made_and_then_all_of_it()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", () => finish.Wait(10_000) ? [0.5f, 0.25f] : []);
        channel.PlayOnce(slow);
        Assert.Equal([0f, 0f], Pull(2));

        finish.Set();
        // Reading Samples waits until they are made, so the next pull can't come too early. An
        // empty result would mean that the wait had timed out.
        Assert.NotEmpty(slow.Samples);
        Assert.Equal([0.5f, 0.25f, 0], Pull(3));
    }

    static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        _ = clip.Samples;
        return clip;
    }

    float[] Pull(int count)
    {
        var buffer = new float[count];
        // No mix here comes to 9, so a sample that the mixer leaves unwritten shows up.
        Array.Fill(buffer, 9);
        game.Stage.Platform.Mixer.Mix(buffer);
        return buffer;
    }
}
