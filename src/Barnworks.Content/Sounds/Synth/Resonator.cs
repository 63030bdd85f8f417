namespace Barnworks.Content;

/// <summary>A band-pass filter whose centre may move while it runs.</summary>
sealed class Resonator(float sharpness)
{
    float bandState;
    float lowState;

    public float Next(float input, float hertz)
    {
        var step = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var band = (bandState + step * (input - lowState)) / (1 + step * (step + 1 / sharpness));
        bandState = 2 * band - bandState;
        lowState += 2 * step * band;
        return band / sharpness;
    }
}
