namespace Barnworks.Game;

/// <summary>What the lists of things with levels have in common: research's and the managers'.</summary>
public static class UpgradeListPaths
{
    /// <summary>On the card: what is left today of the advert in every row.</summary>
    public const string TxtPlus = "txtPlus";

    /// <summary>In a row: what takes the place of the buttons at the highest level.</summary>
    public const string Over = "over";

    /// <summary>In a row: what dims it while it is not yet the player's.</summary>
    public const string Unactive = "unactive";
}
