namespace Barnworks.Content;

/// <summary>Where things stand on the farm, in world units. An <see cref="Area"/>'s y is the world's z.</summary>
static class FarmPlan
{
    public static readonly Vector3 House = new(-10, 0, 54.5f);

    public static readonly Vector3 Doorstep = House + new Vector3(0, 0, -9);

    public static readonly Vector3 HouseBoard = new(10, 0, 49);
    public static readonly Vector3 LawnBoard = new(-19, 0, 31);
    public static readonly Vector3 ShowerBoard = new(25.5f, 0, 55.5f);

    public static readonly Area Lawn = new(new(-23, 2), new(13, 42));

    /// <summary>The gap in the lawn's north fence lies below the house's door.</summary>
    public const float GateWidth = 12;

    /// <summary>The sand on which the showers stand, with the lane down its east side.</summary>
    public static readonly Area Yard = new(new(10, 2), new(Plan.QueueX + 3.5f, 49.5f));

    /// <summary>More than a queue's spacing apart, so that all five can let their cows out at once.</summary>
    public static readonly Vector3[] Showers = [.. Enumerable.Range(0, 5).Select(i => new Vector3(26, 0, 44 - 9 * i))];

    /// <summary>No jostling takes a cow out of this.</summary>
    public static readonly Area Crowd = new(new(-19.5f, 5.5f), new(30, 59));

    /// <summary>In the order they are bought, two at a time.</summary>
    public static readonly (Model Fodder, Vector3 At)[] Grazing =
    [
        (Fodder.Clover, new(-4, 0, 26)),
        (Fodder.Trough, new(-11, 0, 16)),
        (Fodder.Hay, new(5.5f, 0, 36)),
        (Fodder.Clover, new(2, 0, 15)),
        (Fodder.Trough, new(7, 0, 24)),
        (Fodder.Clover, new(-6, 0, 35)),
        (Fodder.Hay, new(-18, 0, 8)),
        (Fodder.Clover, new(-6, 0, 8)),
        (Fodder.Clover, new(-16, 0, 23)),
        (Fodder.Trough, new(6, 0, 6)),
    ];
}
