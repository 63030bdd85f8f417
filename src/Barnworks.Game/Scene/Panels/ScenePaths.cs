namespace Barnworks.Game;

/// <summary>
/// Where the scene puts the parts that many views have. Each view keeps the paths into its own template in a nested
/// <c>Paths</c>, as the windows do.
/// </summary>
public static class ScenePaths
{
    /// <summary>
    /// The sign over a whole plot that says an upgrade is on offer. The plot's view shows and hides it; a tap goes
    /// through it to the plot.
    /// </summary>
    public const string UpgradeHint = "Tip";
}
