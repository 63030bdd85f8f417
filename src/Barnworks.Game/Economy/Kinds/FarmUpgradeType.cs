namespace Barnworks.Game;

/// <summary>The names are those of the farm's areas in the scene; the numbers are part of save keys.</summary>
public enum FarmUpgradeType
{
    House,
    Lawn,
    Shower,
}
