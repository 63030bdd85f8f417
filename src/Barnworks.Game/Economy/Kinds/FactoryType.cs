namespace Barnworks.Game;

/// <summary>The animal that a factory lives on.</summary>
public enum FactoryType
{
    Chicken = 1,
    Cow = 2,
    Sheep = 3,
}
