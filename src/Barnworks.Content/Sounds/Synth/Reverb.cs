namespace Barnworks.Content;

/// <summary>A small wooden hall: four echoes that feed one another, each a little duller every time round.</summary>
sealed class Reverb
{
    /// <summary>Seconds after which nothing of a sound is left.</summary>
    public const float LongestTail = 4;

    const float Feedback = 0.8f;
    const float Brightness = 0.45f;
    const float Smear = 0.6f;

    // Prime lengths, so that the echoes never fall on one another and ring.
    readonly Delay[] diffusers = [new(179), new(431), new(683)];
    readonly Delay[] echoes = [new(1493), new(1889), new(2311), new(2857)];
    Vector4 dulled;

    public float Next(float input)
    {
        // Keeps the fading tail out of the denormal range, where arithmetic is many times slower.
        input += 1e-12f;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Output;
            var fed = input + Smear * delayed;
            diffuser.Push(fed);
            input = delayed - Smear * fed;
        }

        var heard = new Vector4(echoes[0].Output, echoes[1].Output, echoes[2].Output, echoes[3].Output);
        dulled += Brightness * (heard - dulled);
        var back = Feedback * (dulled - new Vector4(Vector4.Sum(dulled) / 2));
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Push(input + back[i]);
        return (dulled.X - dulled.Y + dulled.Z - dulled.W) / 2;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int position;

        public float Output => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }
    }
}
