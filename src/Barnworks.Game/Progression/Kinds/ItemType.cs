namespace Barnworks.Game;

/// <summary>What the shop sells.</summary>
public enum ItemType
{
    TimeWarp,
    Boost,
}
