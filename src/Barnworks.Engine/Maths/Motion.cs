namespace Barnworks.Engine;

public static class Motion
{
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>One step of a critically damped spring, which is most of the way there after <paramref name="smoothTime"/>.</summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / smoothTime;
        var offset = from - to;
        var drift = velocity + stiffness * offset;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * seconds * drift) * decay;
        return to + (offset + drift * seconds) * decay;
    }
}
