namespace Barnworks.Game;

/// <summary>What a guide points the player to.</summary>
public enum TipGuideType
{
    Upgrade,
    Research,
    Achievement,
    Mission,
    Farm,
    Shop,
    GoldItem,
    Spin,
}
