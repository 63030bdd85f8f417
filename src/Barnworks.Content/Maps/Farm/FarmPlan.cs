namespace Barnworks.Content;

/// <summary>Where things stand on the farm, in world units. An <see cref="Area"/>'s y is the world's z.</summary>
static class FarmPlan
{
    public static readonly Vector3 House = new(-10, 0, 54.5f);

    public static readonly Vector3 Doorstep = House + new Vector3(0, 0, -9);

    public static readonly Vector3 HouseBoard = new(10, 0, 50);
    public static readonly Vector3 LawnBoard = new(-17.5f, 0, 35);
    public static readonly Vector3 ShowerBoard = new(27, 0, 53);

    public static readonly Area Lawn = new(new(-23, 2), new(13, 42));

    /// <summary>The gap in the lawn's north fence lies below the house's door.</summary>
    public const float GateWidth = 12;

    /// <summary>The sand between the lawn and the lane, on which the showers stand.</summary>
    public static readonly Area Yard = new(new(13, 2), new(32, 49));

    /// <summary>More than a queue's spacing apart, so that all five can let their cows out at once.</summary>
    public static readonly Vector3[] Showers = [.. Enumerable.Range(0, 5).Select(i => new Vector3(26, 0, 44 - 9 * i))];

    /// <summary>No jostling takes a cow out of this.</summary>
    public static readonly Area Crowd = new(new(-20.5f, 4.5f), new(30, 59));

    /// <summary>In the order they are bought, two at a time.</summary>
    public static readonly (Model Fodder, Vector3 At)[] Grazing =
    [
        (Fodder.Clover, new(-4, 0, 28)),
        (Fodder.Trough, new(-12, 0, 17)),
        (Fodder.Hay, new(4, 0, 36)),
        (Fodder.Clover, new(3, 0, 13)),
        (Fodder.Trough, new(7, 0, 22)),
        (Fodder.Clover, new(-16, 0, 26)),
        (Fodder.Hay, new(-17, 0, 8)),
        (Fodder.Clover, new(-7, 0, 9)),
        (Fodder.Clover, new(-3, 0, 19.5f)),
        (Fodder.Trough, new(6, 0, 6)),
    ];
}
