namespace Barnworks.Content;

/// <summary>Blinks the lamps on its node, chases them round while the wheel turns, and lets the pegs flick the pointer.</summary>
sealed class WheelWorks(Node wheel, Node pointer) : Component, IUpdate
{
    const float BlinksPerSecond = 2;
    const float DegreesPerBlink = 60;
    const float Segment = 360f / SpinTemplate.Segments;

    /// <summary>The pointer's swing over one segment; a peg passes half-way.</summary>
    static readonly Func<float, float> Flick = Curves.Keys((0, 0), (0.3f, 0), (0.6f, -28), (0.8f, 6), (1, 0));

    float angle;
    float blinks;

    public void Update()
    {
        var turned = MathF.Abs(Angles.Between(angle, wheel.LocalEuler.Z));
        angle = wheel.LocalEuler.Z;
        blinks = (blinks + BlinksPerSecond * Time.Delta + turned / DegreesPerBlink) % 2;
        pointer.LocalEuler = new(0, 0, Flick(angle % Segment / Segment));

        var lamps = Node.ChildSpan;
        for (var i = 0; i < lamps.Length; i++)
            lamps[i].SetActive((i + (int)blinks) % 2 == 0);
    }
}
