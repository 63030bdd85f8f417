namespace Barnworks.Playing;

/// <summary>The next level of something.</summary>
/// <param name="Place">The card or window that sells it. A player finishes there before going elsewhere.</param>
/// <param name="Worth">The most that the player would pay, or for diamonds how much the player likes it.</param>
/// <param name="Level">Rises once it is bought.</param>
/// <param name="Step">One move of the pointer toward buying it, from whatever the screen shows.</param>
sealed record Offer(object Place, double Price, double Worth, Func<int> Level, Action Step)
{
    public double Appeal => Worth / Math.Max(Price, 1);
}
