namespace Barnworks.Content;

/// <summary>Where things stand in the factory, measured from <see cref="Plan.Factory"/>.</summary>
static class FactoryPlan
{
    public const int Rows = 5;
    public const float RowSpacing = 18;
    public const float MachineX = 8.6f;
    public const float BeltWidth = 3.9f;
    public const float FloorBeltHeight = 2.5f;
    public const float SideBeltHeight = 1.4f;
    public const float SideBeltX = 24.8f;
    public const float CollectorZ = -57;

    /// <summary>The top of the yard's paving.</summary>
    public const float Paving = 0.2f;

    /// <summary>The top of the deck that an open floor stands on.</summary>
    public const float DeckTop = 0.55f;

    public static readonly Vector3 BoxStand = new(0, 0.5f, -63.8f);

    /// <summary>Where the trucks' milk goes in.</summary>
    public static readonly Vector3 Intake = new(7.8f, 0, -63.2f);

    public static float RowZ(int row) => -44 + row * RowSpacing;

    /// <summary>Floors go left, right, and on to the next row.</summary>
    public static int SideOf(int floor) => floor % 2 * 2 - 1;

    public static Vector3 Slot(int floor) => new(SideOf(floor) * MachineX, 0, RowZ(floor / 2));
}
