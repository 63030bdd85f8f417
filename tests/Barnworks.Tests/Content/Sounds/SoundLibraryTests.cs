/*
 * Checks the raw samples of the game's sounds for level, gaps and clicks, without playing them.
 * Loudness gives the measure by which effects and music are compared.
 */
namespace Barnworks.Tests;

public class SoundLibraryTests
{
    /// <summary>
    /// Reflection picks up each public field of Sounds except the music, so a new effect is tested
    /// without being listed here.
    /// </summary>
    public static TheoryData<string> Effects =>
        [
            .. typeof(Sounds)
                .GetFields()
                .Select(constant => (string)constant.GetValue(null)!)
                .Where(name => name != Sounds.Music),
        ];

    [Theory, MemberData(nameof(Effects))]
    public void An_effect_comes_through_the_music_without_clipping_or_clicking(string name)
    {
        var (effect, music) = (Samples(name), Samples(Sounds.Music));

        Assert.True(effect.All(float.IsFinite));
        // Peaks may coincide, so their sum has to fit: 0.6 over 0.3 gives 0.9 and passes.
        Assert.InRange(effect.Max(Math.Abs) + music.Max(Math.Abs), 0, 0.95f);
        // The loudest twentieth of a second counts, so a short effect is not marked down for its
        // fading tail.
        Assert.True(effect.Chunk(Mixer.SampleRate / 20).Max(Loudness) > 2 * Loudness(music));
        Assert.InRange(Math.Abs(effect[0]) + Math.Abs(effect[^1]), 0, 0.001f);
    }

    [Fact]
    public void The_music_is_long_never_drops_out_and_loops_without_a_click()
    {
        var music = Samples(Sounds.Music);
        Assert.True(music.Length > 45 * Mixer.SampleRate);
        Assert.All(music.Chunk(Mixer.SampleRate), second => Assert.InRange(Loudness(second), 0.01, 0.1));

        // A click is a sudden bend in the wave: the seam may bend no more than the samples that lead up to it.
        float[] join = [.. music[^200..], .. music[..2]];
        var bends = Enumerable.Range(1, 200).Select(i => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1])).ToArray();
        // The last two bends are the ones that reach across the seam; the limit is twice the
        // sharpest of the 198 before them.
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
    }

    static float[] Samples(string name) => Catalogue.Resources.Load<AudioClip>("Sound/" + name)!.Samples;

    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
