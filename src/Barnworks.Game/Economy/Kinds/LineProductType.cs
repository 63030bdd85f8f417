namespace Barnworks.Game;

/// <summary>What a floor makes its products from.</summary>
public enum LineProductType
{
    Egg = 1,
    Milk = 2,
    Wool = 3,
}
