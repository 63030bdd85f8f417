namespace Barnworks.Game;

/// <summary>Cash and diamonds grow far in the last worlds, but never past the largest number a double holds.</summary>
public static class Amount
{
    /// <summary>The value, or the end of the range that it would pass.</summary>
    public static double Bounded(double value) => Math.Clamp(value, -double.MaxValue, double.MaxValue);
}
