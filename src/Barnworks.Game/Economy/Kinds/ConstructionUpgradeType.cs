namespace Barnworks.Game;

/// <summary>The drones' upgrades. The numbers are part of save keys.</summary>
public enum ConstructionUpgradeType
{
    Power,
    Speed,
    CoolDown,
}
