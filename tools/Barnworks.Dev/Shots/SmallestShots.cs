namespace Barnworks.Dev;

/// <summary>Everything that has words on it, in the smallest window and in the shortest wide one.</summary>
static class SmallestShots
{
    [Shot]
    static void Tour(Studio studio) =>
        new Tour(
            (game, stop) =>
            {
                studio.Snap(stop, Studio.Smallest);
                studio.Snap($"{stop}-short", Studio.Short);
            }
        ).Walk();
}
