namespace Barnworks.Game;

/// <summary>Carousel stalls, trucks, and cans per truck. The numbers are part of save keys.</summary>
public enum RMUpgradeType
{
    Cow = 1,
    TransportCount = 2,
    TransportCapacity = 3,
}
